/*
 * Builds the main menu phase by creating a MainMenuEntity from the members of its Ctx. All the
 * work happens in the constructor; afterwards the state only keeps the entity alive and releases
 * it when disposed. Input and results travel through the shared events and observable values in
 * the Ctx, so the menu and the rest of the game need no reference to each other. Unlike GameState,
 * it neither changes the profile itself nor exposes the entity it builds.
 */
namespace Galewing.Game.App;

/// <summary>The game while the main menu is up.</summary>
public sealed class IntroState : GameStateBase<IntroState.Ctx>
{
    /// <summary>
    /// Objects in here, such as buyPm or bankSlotGenerator, come from the caller and are only
    /// passed on. This state registers nothing but the menu entity for disposal, so their release
    /// is not its task.
    /// </summary>
    public sealed record Ctx : CtxBase
    {
        /// <summary>
        /// Read-only, so the menu can show and check the energy but has to have it changed
        /// elsewhere.
        /// </summary>
        public required ReadOnlyObservableValue<long> energy { get; init; }
        public required ReactiveEvent<string> onLevelIdChanged { get; init; }
        public required List<ChapterData> chapterData { get; init; }
        /// <summary>
        /// Reaches the menu under another name, onChapterChanged. It is writable, so a chapter set
        /// on either side is seen on the other.
        /// </summary>
        public required ObservableValue<ChapterData?> onChangeChapter { get; init; }
        public required bool isProduction { get; init; }
        public required ReactiveTrigger onProfileManualSaved { get; init; }
        public required ProfileState profileState { get; init; }
        /// <summary>
        /// Forms a pair with onAircraftUpgradeFinished: the menu can raise the intent, but can only
        /// listen for the finished upgrade.
        /// </summary>
        public required ReactiveEvent<AircraftUpgradeIntentData> aircraftUpgradeIntent { get; init; }
        public required IReadOnlyReactiveEvent<AircraftUpgradeData> onAircraftUpgradeFinished { get; init; }
        public required ReactiveEvent<TaskMessage> onTaskUpdate { get; init; }
        public required ReactiveEvent<RequiredItemData> onItemRequired { get; init; }
        /// <summary>
        /// Has the same type as onItemRequired, so swapping the two in the constructor would still
        /// compile; the same goes for onNextLevel and onStartLevel.
        /// </summary>
        public required ReactiveEvent<RequiredItemData> onErrorWithBuy { get; init; }
        public required ReactiveEvent<VibrationPlayConfiguration?> onVibrationPlay { get; init; }
        public required ReactiveEvent<AudioParamatersContext> onAudioParameterChanged { get; init; }
        public required ReactiveEvent<VibrationConfiguration> onVibrationParameterChanged { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required ReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?> track { get; init; }
        public required OpenConditionsSequence openConditionsSequence { get; init; }
        public required IAdsCtx adsCtx { get; init; }
        public required ReactiveEvent<string> onNextLevel { get; init; }
        public required ReactiveEvent<string> onStartLevel { get; init; }
        public required ReactiveEvent<ProfileCollectData> onCollect { get; init; }
        public required UISettings uiSettings { get; init; }
        public required ReactiveEvent<InAppBuyAttemptConfig> onBuyAttempt { get; init; }
        public required IInAppDescriptions inAppDescriptions { get; init; }
        public required MainMenuViewsProvider mainMenuViewsProvider { get; init; }
        public required BankSlotGenerator bankSlotGenerator { get; init; }
        public required RequiredItemTextGenerator textGenerator { get; init; }
        public required BuyPm buyPm { get; init; }
        public required FindLevelStrategyContext levelStrategyContext { get; init; }
        public required TasksStorage tasksStorage { get; init; }
        public required IStartLevelCtx startLevelCtx { get; init; }
    }

    /// <summary>
    /// The base constructor has stored ctx before this body runs. The entity is kept only in the
    /// disposal list, so code that needs to reach the menu has to do so through the events passed
    /// in here.
    /// </summary>
    public IntroState(Ctx ctx) : base(ctx) => AddUnsafe(new MainMenuEntity(new MainMenuEntity.Ctx
    {
        mainMenuViewsProvider = ctx.mainMenuViewsProvider,
        contentMap = ctx.contentMap,
        profileState = ctx.profileState,
        energy = ctx.energy,
        onLevelIdChanged = ctx.onLevelIdChanged,
        chapterData = ctx.chapterData,
        onChapterChanged = ctx.onChangeChapter,
        isProduction = ctx.isProduction,
        aircraftUpgradeIntent = ctx.aircraftUpgradeIntent,
        onAircraftUpgradeFinished = ctx.onAircraftUpgradeFinished,
        onProfileManualSaved = ctx.onProfileManualSaved,
        onTaskUpdate = ctx.onTaskUpdate,
        onItemRequired = ctx.onItemRequired,
        bankSlotGenerator = ctx.bankSlotGenerator,
        textGenerator = ctx.textGenerator,
        buyPm = ctx.buyPm,
        onErrorWithBuy = ctx.onErrorWithBuy,
        levelStrategyContext = ctx.levelStrategyContext,
        onVibrationPlay = ctx.onVibrationPlay,
        onAudioParameterChanged = ctx.onAudioParameterChanged,
        onVibrationParameterChanged = ctx.onVibrationParameterChanged,
        onAudioPlay = ctx.onAudioPlay,
        track = ctx.track,
        tasksStorage = ctx.tasksStorage,
        openConditionsSequence = ctx.openConditionsSequence,
        adsCtx = ctx.adsCtx,
        startLevelCtx = ctx.startLevelCtx,
        onNextLevel = ctx.onNextLevel,
        onStartLevel = ctx.onStartLevel,
        onCollect = ctx.onCollect,
        uiSettings = ctx.uiSettings,
        onBuyAttempt = ctx.onBuyAttempt,
        inAppDescriptions = ctx.inAppDescriptions,
    }));
}
