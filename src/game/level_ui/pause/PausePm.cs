/*
 * Derives the game's speed and the darkness of the screen from one shared pause state. Buttons and
 * a timer write that state, and subscriptions to it do the rest. Speed is held as two overrides in
 * the static TimeScaleManager: one that eases in for a pause of any kind, and a full stop for
 * states with the Hard flag. Both stay in force until they are cleared, so the object must be
 * disposed.
 */
using State = Galewing.Game.LevelUi.PauseEntity.State;

namespace Galewing.Game.LevelUi;

/// <summary>Turns the pause state into the game's speed and the fade's target, and a long soft pause into a hard one.</summary>
public sealed class PausePm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required float maxAlpha { get; init; }
        public required float pauseTimeScale { get; init; }
        public required float pausingTime { get; init; }
        public required ObservableValue<float> targetAlpha { get; init; }
        public required ObservableValue<State> state { get; init; }
        public required ObservableValue<bool> isQuitRequested { get; init; }
        public required IReadOnlyReactiveTrigger onPauseButtonPressed { get; init; }
        public required IReadOnlyReactiveTrigger onQuitButtonPressed { get; init; }
        public required IReadOnlyReactiveTrigger onConfirmButtonPressed { get; init; }
        public required IReadOnlyReactiveTrigger onDenyButtonPressed { get; init; }
        public required ReactiveTrigger onQuitConfirmed { get; init; }
        public required IReadOnlyReactiveTrigger onResumePressed { get; init; }
        public required ReactiveTrigger onHardInvokedAfterTimer { get; init; }
        public required float softToHardTime { get; init; }
    }

    private const uint SoftPausePriority = 100;
    private const uint HardPausePriority = 200;
    private const float HardPauseTimeScale = 0;

    private readonly Ctx _ctx;
    /// <summary>
    /// Read before the constructor body sets an override, and multiplied afresh each time, so
    /// repeated slowing never compounds: 0.02 at a scale of 0.5 gives 0.01, and a scale of 1 gives
    /// 0.02 again.
    /// </summary>
    private readonly float _defaultFixedDeltaTime = Time.FixedStep;

    public PausePm(Ctx ctx)
    {
        _ctx = ctx;
        EscalateLongSoftPause();
        RampSlowDown();
        AddUnsafe(ctx.state.Subscribe(state => ctx.targetAlpha.Value = FadeTargetOf(state)));
        AddUnsafe(ctx.state.Subscribe(Freeze));
        ReactToButtons();
    }

    protected override void OnDispose()
    {
        // The soft override is only eased back to a scale of 1 while the object lives, never
        // cleared, so it has to be released here.
        ClearSpeed(SoftPausePriority);
        ClearSpeed(HardPausePriority);
    }

    private void EscalateLongSoftPause()
    {
        var timer = AddUnsafe(new SerialDisposable());
        // Only the exact pair of Soft and UI starts the countdown. A change to another state puts
        // null in the serial slot, which cancels a running timer.
        AddUnsafe(_ctx.state.Subscribe(state =>
            timer.Disposable = state == (State.Soft | State.UI) ? Timers.AfterReal(_ctx.softToHardTime, TurnHard) : null));
    }

    private void TurnHard()
    {
        _ctx.state.Value = State.Hard;
        _ctx.onHardInvokedAfterTimer.Notify();
    }

    private void RampSlowDown()
    {
        var softPauseScale = AddUnsafe(new ObservableValue<float>());
        AddUnsafe(Frames.Update.Subscribe(() => softPauseScale.Value = UpdatePauseScale(softPauseScale.Value)));
        AddUnsafe(softPauseScale.Subscribe(OnPauseScaleChanged));
    }

    /// <summary>
    /// Steps in real time, since scaled time would make the ramp slow itself down. With a
    /// pausingTime of 0.5 and frames of 0.1 the value moves by 0.2 and arrives in five frames.
    /// </summary>
    private float UpdatePauseScale(float softPauseScale) =>
        Scalar.MoveTowards(softPauseScale, _ctx.state.Value == State.None ? 0 : 1, Time.RealDelta / _ctx.pausingTime);

    /// <summary>
    /// Half way, SmoothStep gives 0.5, so a pauseTimeScale of 0.1 yields a speed of 0.55.
    /// </summary>
    private void OnPauseScaleChanged(float pauseScale) =>
        SetSpeed(Scalar.Lerp(1, _ctx.pauseTimeScale, Scalar.SmoothStep(0, 1, pauseScale)), SoftPausePriority);

    private float FadeTargetOf(State state)
    {
        // Tested first, because a confirmed quit is Hard with Quitting: it lacks Soft and would
        // otherwise fade to 0.
        if (state.HasFlag(State.Quitting))
            return 1;
        return state.HasFlag(State.Soft) && !state.HasFlag(State.NonFaded) ? _ctx.maxAlpha : 0;
    }

    /// <summary>
    /// Clears only its own priority, so the speed set by the soft ramp stays in place when a hard
    /// pause ends.
    /// </summary>
    private void Freeze(State state)
    {
        if (state.HasFlag(State.Hard))
            SetSpeed(HardPauseTimeScale, HardPausePriority);
        else
            ClearSpeed(HardPausePriority);
    }

    private void ReactToButtons()
    {
        AddUnsafe(_ctx.onPauseButtonPressed.Subscribe(SwapSoftAndHard));
        AddUnsafe(_ctx.onQuitButtonPressed.Subscribe(() => _ctx.isQuitRequested.Value = true));
        AddUnsafe(_ctx.onConfirmButtonPressed.Subscribe(_ctx.onQuitConfirmed.Notify));
        AddUnsafe(_ctx.onDenyButtonPressed.Subscribe(() => _ctx.isQuitRequested.Value = false));
        AddUnsafe(_ctx.onQuitConfirmed.Subscribe(() => _ctx.state.Value = State.Hard | State.Quitting));
        AddUnsafe(_ctx.onResumePressed.Subscribe(() => _ctx.state.Value = State.None));
    }

    /// <summary>
    /// With neither flag set a press changes nothing, so this cannot start a pause from None.
    /// </summary>
    private void SwapSoftAndHard()
    {
        if (_ctx.state.Value.HasFlag(State.Soft))
            _ctx.state.Value = State.Hard | State.UI;
        else if (_ctx.state.Value.HasFlag(State.Hard))
            _ctx.state.Value = State.Soft | State.UI;
    }

    // The step shrinks with the time scale, so that slow motion still takes one step in every frame.
    private void SetSpeed(float timeScale, uint priority)
    {
        TimeScaleManager.OverrideTimeScale(timeScale, priority);
        TimeScaleManager.OverrideFixedDeltaTime(_defaultFixedDeltaTime * timeScale, priority);
    }

    private static void ClearSpeed(uint priority)
    {
        TimeScaleManager.ClearTimeScaleOverride(priority);
        TimeScaleManager.ClearFixedDeltaTimeOverride(priority);
    }
}
