/*
 * Decides when the level is slowed, and ties the pause's rules, screen and settings together
 * around one shared pauseState. That state is written here on idleness, on the answer to a revive
 * and on a tutorial's hold, and it is also handed to PausePm and PauseView. _isIdle remembers that
 * the player has let go even while slowing is not allowed, so SetIdle can be run again with it
 * whenever control, a dialogue or a hold changes.
 */
namespace Galewing.Game.LevelUi;

/// <summary>Slows the level when the player lets go, and builds the pause's rules, its screen and its settings window.</summary>
public sealed class PauseEntity : BaseDisposable
{
    /// <summary>
    /// The values are bits and are combined: Soft with UI is 5, Hard with NonFaded is 18. A test
    /// with HasFlag and one with equality can therefore differ, as 18 contains Hard but does not
    /// equal it.
    /// </summary>
    [Flags]
    public enum State : byte
    {
        None = 0,

        /// <summary>Slowed and faded.</summary>
        Soft = 1,

        /// <summary>Frozen.</summary>
        Hard = 2,

        /// <summary>Goes with <see cref="Soft"/> when the player has let go.</summary>
        UI = 4,

        Quitting = 8,

        /// <summary>Goes with <see cref="Hard"/> while the tutorial holds the game.</summary>
        NonFaded = 16,
    }

    public readonly record struct Ctx
    {
        public required ObservableValue<State> pauseState { get; init; }
        public required ObservableValue<float> targetAlpha { get; init; }
        public required ReadOnlyObservableValue<bool> isInputActive { get; init; }
        public required ReadOnlyObservableValue<bool> isPlayerUnderControl { get; init; }
        public required ReadOnlyObservableValue<bool> isDialogueActive { get; init; }
        public required PauseView pauseView { get; init; }
        public required UISettings uiSettings { get; init; }
        public required ReactiveTrigger onQuitConfirmed { get; init; }
        public required IReadOnlyReactiveTrigger onRevive { get; init; }
        public required IReadOnlyReactiveTrigger onReviveDenied { get; init; }
        public required ReactiveTrigger onPauseButtonPressed { get; init; }
        public required ReadOnlyObservableValue<bool> isPausedByTutorial { get; init; }
        public required SettingsView settingsView { get; init; }
        public required ProfileState profileState { get; init; }
        public required ReactiveEvent<VibrationPlayConfiguration?> onVibrationPlay { get; init; }
        public required ReactiveEvent<AudioParamatersContext> onAudioParameterChanged { get; init; }
        public required ReactiveEvent<VibrationConfiguration> onVibrationParameterChanged { get; init; }
        public required ReactiveTrigger onContinueStart { get; init; }
        public required ReactiveTrigger onContinueEnd { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
    }

    private const State HeldByTutorial = State.Hard | State.NonFaded;

    private readonly Ctx _ctx;
    private bool _isIdle;

    public PauseEntity(Ctx ctx)
    {
        _ctx = ctx;
        CreateSettings();
        WatchForIdleness();
        AddUnsafe(ctx.onRevive.Subscribe(() => Current = State.None));
        // Quitting is neither None nor has the Soft bit, so SetIdle can no longer change the state
        // from here.
        AddUnsafe(ctx.onReviveDenied.Subscribe(() => Current = State.Quitting));
        AddUnsafe(ctx.isPausedByTutorial.Subscribe(HoldForLesson));
        CreatePm();
        CreateView();
        // Subscribed after PausePm and the view have received the same trigger, because OnResumed
        // has to work on the state that the resume leaves behind.
        AddUnsafe(ctx.onContinueEnd.Subscribe(OnResumed));
    }

    private State Current
    {
        get => _ctx.pauseState.Value;
        set => _ctx.pauseState.Value = value;
    }

    private void HoldForLesson(bool isHeld)
    {
        // A hold replaces the whole state, so a soft pause of 5 becomes 18. The release clears
        // only the two held bits: 18 becomes None, while Quitting stays as it is. SetIdle then
        // slows the game again if the player is still idle.
        Current = isHeld ? HeldByTutorial : Current & ~HeldByTutorial;
        if (!isHeld)
            SetIdle(_isIdle);
    }

    // After the pause's own end: a lesson that still waits holds the game again, and a player who has let go is slowed.
    private void OnResumed()
    {
        if (_ctx.isPausedByTutorial.Value)
            Current |= HeldByTutorial;
        // If the hold was just restored, the state is not None and has no Soft bit, so this call
        // leaves it alone and the tutorial wins over idleness.
        SetIdle(_isIdle);
    }

    private void CreateSettings() => AddUnsafe(new SettingsState(new SettingsState.Ctx
    {
        settingsView = _ctx.settingsView,
        close = null,
        profileState = _ctx.profileState,
        onVibrationPlay = _ctx.onVibrationPlay,
        onAudioParameterChanged = _ctx.onAudioParameterChanged,
        onVibrationParameterChanged = _ctx.onVibrationParameterChanged,
        onAudioPlay = _ctx.onAudioPlay,
    }));

    private void WatchForIdleness()
    {
        var wait = AddUnsafe(new SerialDisposable());
        AddUnsafe(_ctx.isInputActive.Subscribe(isActive =>
        {
            // Input that returns in time cancels the wait. The delay runs on real time, so a
            // slowed or frozen game does not stretch it.
            wait.Disposable = isActive ? null : Timers.AfterReal(_ctx.uiSettings.SoftPauseDelay, () => SetIdle(true));
            if (isActive)
                SetIdle(false);
        }));
        // The new value is not needed, because SetIdle reads both conditions itself. If the player
        // let go during a dialogue, the game slows as soon as the dialogue ends, with no second
        // wait.
        AddUnsafe(_ctx.isPlayerUnderControl.SubscribeWithSkip(_ => SetIdle(_isIdle)));
        AddUnsafe(_ctx.isDialogueActive.SubscribeWithSkip(_ => SetIdle(_isIdle)));
    }

    private void SetIdle(bool isIdle)
    {
        _isIdle = isIdle;
        var isSoft = isIdle && _ctx.isPlayerUnderControl.Value && !_ctx.isDialogueActive.Value;
        // Only None may turn soft, and only a state with the Soft bit is cleared. Returning input
        // thus takes 5 back to None but leaves a hard pause, a tutorial's hold or Quitting
        // untouched.
        if (isSoft && Current == State.None)
            Current = State.Soft | State.UI;
        else if (!isSoft && Current.HasFlag(State.Soft))
            Current = State.None;
    }

    private void CreatePm()
    {
        var onHardInvokedAfterTimer = AddUnsafe(new ReactiveTrigger());
        // Subscribed before PausePm receives the trigger, so that no notice can come before the
        // screen is ready to be switched on.
        AddUnsafe(onHardInvokedAfterTimer.Subscribe(() => _ctx.pauseView.Node.SetActive(true)));
        AddUnsafe(new PausePm(new PausePm.Ctx
        {
            maxAlpha = _ctx.uiSettings.SoftPauseMaxAlpha,
            pauseTimeScale = _ctx.uiSettings.SoftPauseTimeScale,
            pausingTime = _ctx.uiSettings.SoftPauseFadeTime,
            softToHardTime = _ctx.uiSettings.SoftToHardTime,
            targetAlpha = _ctx.targetAlpha,
            state = _ctx.pauseState,
            isQuitRequested = AddUnsafe(new ObservableValue<bool>()),
            onPauseButtonPressed = _ctx.onPauseButtonPressed,
            onQuitButtonPressed = AddUnsafe(new ReactiveTrigger()),
            onConfirmButtonPressed = AddUnsafe(new ReactiveTrigger()),
            onDenyButtonPressed = AddUnsafe(new ReactiveTrigger()),
            onQuitConfirmed = _ctx.onQuitConfirmed,
            onResumePressed = _ctx.onContinueEnd,
            onHardInvokedAfterTimer = onHardInvokedAfterTimer,
        }));
    }

    /// <summary>
    /// The view shares onContinueEnd with PausePm, which takes it as onResumePressed, and with
    /// OnResumed, so one notice reaches the pause's rules and the idleness check alike.
    /// </summary>
    private void CreateView() => AddUnsafe(_ctx.pauseView).SetCtx(new PauseView.Ctx
    {
        onQuitButtonPressed = _ctx.onQuitConfirmed,
        state = _ctx.pauseState,
        onContinueStart = _ctx.onContinueStart,
        onContinueEnd = _ctx.onContinueEnd,
    });
}
