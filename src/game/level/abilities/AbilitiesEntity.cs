/*
 * Wires the ability logic to the panels through objects it creates: two press triggers, one flag
 * that says whether buttons may be pressed, and a dictionary of ability states by id. A press
 * travels from a panel through its trigger to AbilitiesPm, and the outcome returns through the
 * flag and the states, which the panels observe. Building the logic fills the dictionary, so it
 * has to come before the panels are bound.
 */
namespace Galewing.Game.Levels;

/// <summary>The bomb and the super mode, with their panels in play and on the pause screen.</summary>
public sealed class AbilitiesEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ObservableValue<float> supermodeDuration { get; init; }
        public required ObservableValue<float> supermodeStartTime { get; init; }
        public required AbilitiesView mainView { get; init; }
        public required AbilitiesView? pauseView { get; init; }
        public required AbilitiesState abilitiesState { get; init; }
        public required ReactiveEvent<AbilityDataBase> onAbilityActivated { get; init; }
        public required IDataProvider<AbilityDataBase> abilitiesContent { get; init; }
        public required UISettings.Abilities settings { get; init; }
        public required Observable<Vector3> playerPosWorld { get; init; }
        public required ReadOnlyObservableValue<bool> isPlayerUnderControl { get; init; }
        public required Camera camera { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
    }

    private readonly Ctx _ctx;
    /// <summary>
    /// Filled by the AbilitiesPm constructor and only read by the panels, which look their states
    /// up once while being bound.
    /// </summary>
    private readonly Dictionary<string, AbilitiesPm.AbilityState> _abilitiesStates = [];
    private readonly ReactiveTrigger _onSuperModeButton;
    private readonly ReactiveTrigger _onBombButton;
    private readonly ObservableValue<bool> _isButtonsEnabled;

    public AbilitiesEntity(Ctx ctx)
    {
        _ctx = ctx;
        _onSuperModeButton = AddUnsafe(new ReactiveTrigger());
        _onBombButton = AddUnsafe(new ReactiveTrigger());
        _isButtonsEnabled = AddUnsafe(new ObservableValue<bool>());
        AddUnsafe(_onSuperModeButton.Subscribe(() => ctx.supermodeStartTime.Value = Time.Now));
        // AbilitiesView.SetCtx skips an ability whose id is missing from the dictionary, so
        // binding a panel before this call would leave its buttons without state or click handler.
        CreatePm();
        CreateView(ctx.mainView);
        // The pause panel is optional: for null, the conditional call in CreateView binds nothing.
        CreateView(ctx.pauseView);
    }

    /// <summary>
    /// The safe area comes from the main panel alone, so the opacity computed from it applies to
    /// the pause panel's buttons too.
    /// </summary>
    private void CreatePm() => AddUnsafe(new AbilitiesPm(new AbilitiesPm.Ctx
    {
        onSuperModeButton = _onSuperModeButton,
        onBombButton = _onBombButton,
        isButtonsEnabled = _isButtonsEnabled,
        abilitiesStates = _abilitiesStates,
        activateAbilityEvent = _ctx.onAbilityActivated,
        playerSafeArea = _ctx.mainView.PlayerSafeArea,
        abilitiesContent = _ctx.abilitiesContent,
        playerPosWorld = _ctx.playerPosWorld,
        camera = _ctx.camera,
        isPlayerUnderControl = _ctx.isPlayerUnderControl,
        supermodeDuration = _ctx.supermodeDuration,
        onAudioPlay = _ctx.onAudioPlay,
        settings = _ctx.settings,
    }));

    // Adopted, so that a panel which outlives the level by a frame cannot raise its ended triggers.
    private void CreateView(AbilitiesView? view) => AddUnsafe(view)?.SetCtx(new AbilitiesView.Ctx
    {
        onSuperModeButton = _onSuperModeButton,
        onBombButton = _onBombButton,
        isButtonsEnabled = _isButtonsEnabled,
        abilitiesState = _ctx.abilitiesState,
        abilitiesStatesLocal = _abilitiesStates,
    });
}
