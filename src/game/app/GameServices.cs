namespace Galewing.Game.App;

/// <summary>
/// The services that need the loaded profile. They last as long as the game, and the order they are built in matters.
/// </summary>
public sealed class GameServices : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required GameEntity.Ctx game { get; init; }
        public required GameBus bus { get; init; }
        public required ProfileState profileState { get; init; }
        public required IAdsCtx adsCtx { get; init; }
        public required GameSession gameSession { get; init; }
    }

    private readonly Ctx _ctx;

    public GameServices(Ctx ctx)
    {
        _ctx = ctx;
        InAppDescriptions = CreateStore();
        BankSlotGenerator = CreateBankSlotGenerator();
        CreateHaptics();
        CreateAudio();
        OpenConditionsSequence = CreateOpenConditions();
    }

    /// <summary>The tasks completed in this run; not saved.</summary>
    public List<string> CompletedTaskIds { get; } = [];

    public IInAppDescriptions InAppDescriptions { get; }

    public BankSlotGenerator BankSlotGenerator { get; }

    public OpenConditionsSequence OpenConditionsSequence { get; }

    private ContentMap Content => _ctx.game.contentMap;

    private GameBus Bus => _ctx.bus;

    private ProfileState Profile => _ctx.profileState;

    private InApModule CreateStore()
    {
        var module = new InApModule(Content, Bus.onPurchaseSuccess);
        AddUnsafe(new InAppEntity(new() { inApModule = module, contentMap = Content, onBuyAttempt = Bus.onBuyAttempt }));
        AddUnsafe(new GameSessionEntity(new() { gameSession = _ctx.gameSession, onPurchaseSuccess = Bus.onPurchaseSuccess }));
        AddUnsafe(new PurchasingEntity(Profile, Bus.onPurchaseSuccess));
        return module;
    }

    private BankSlotGenerator CreateBankSlotGenerator() => new(Content.BankConfig, new BankSlotGenerator.EnergyDealsCtx
    {
        energySettings = Content.GameSettings.EnergySettings,
        energyDealsCurrentIteration = Profile.energyDealsCurrentIteration,
    });

    private void CreateHaptics()
    {
        var player = AddUnsafe(new VibrationPlayer(new VibrationPlayer.Ctx
        {
            vibrationPatterns = _ctx.game.viewProvider.Value.VibrationPatterns,
            profileState = Profile,
            onVibrationParametersChanged = Bus.onVibrationParameterChanged,
        }));
        AddUnsafe(Bus.onVibrationPlay.SubscribeWithSkip(player.PlayVibration));
    }

    private void CreateAudio() => AddUnsafe(new AudioPlayer(new AudioPlayer.Ctx
    {
        onAudioPlay = Bus.onAudioStateChange,
        eventsMap = _ctx.game.viewProvider.Value.AudioEventsMap,
        profileState = Profile,
        onAudioParameterChanged = Bus.onAudioParameterChanged,
        gameSettings = Content.GameSettings,
    }));

    private OpenConditionsSequence CreateOpenConditions() => new(new OpenConditionChecker(new OpenConditionChecker.Ctx
    {
        completedTaskIds = CompletedTaskIds,
        contentMap = Content,
        profileState = Profile,
    }));
}
