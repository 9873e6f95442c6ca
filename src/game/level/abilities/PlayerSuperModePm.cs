/*
 * Runs super mode as a chain of one-shot timers, in which each step sets superModeState and arms
 * the next. An activation moves the state from None to TransformForward; ActivateSuperMode,
 * DeactivateSuperMode and a last callback then take it through SuperMode and TransformBack to
 * None. The moment to leave super mode is fixed at activation and kept in _endTimestamp.
 */
namespace Galewing.Game.Levels;

/// <summary>Takes the plane into super mode and back, all within the ability's active time.</summary>
public sealed class PlayerSuperModePm : BaseDisposable
{
    public enum SuperModeState : byte
    {
        None,
        TransformForward,
        SuperMode,
        TransformBack,
    }

    public readonly record struct Ctx
    {
        public required float transformationTime { get; init; }
        public required IReadOnlyReactiveEvent<SuperModeAbilityData> onSuperModeActivated { get; init; }
        public required ObservableValue<SuperModeState> superModeState { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
    }

    private readonly Ctx _ctx;
    private float _endTimestamp;

    public PlayerSuperModePm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onSuperModeActivated.SubscribeWithSkip(OnSuperModeActivated));
    }

    private void OnSuperModeActivated(SuperModeAbilityData ability)
    {
        // An activation during a running cycle is ignored, so it neither prolongs the cycle nor
        // starts a second chain of timers.
        if (_ctx.superModeState.Value != SuperModeState.None)
            return;

        _ctx.onAudioPlay.Notify(AudioContext.Play(AudioEventsType.SupermodeOn));
        // The way back is taken off the active time: with timeActive 10 and transformationTime 1,
        // super mode starts at second 1, this timestamp is second 9, and None returns at second
        // 10.
        _endTimestamp = Time.Now + ability.timeActive - _ctx.transformationTime;
        _ctx.superModeState.Value = SuperModeState.TransformForward;
        AddUnsafe(Timers.After(_ctx.transformationTime, ActivateSuperMode));
    }

    private void ActivateSuperMode()
    {
        _ctx.superModeState.Value = SuperModeState.SuperMode;
        // If timeActive is less than twice transformationTime, the difference is negative and the
        // wait becomes 0.
        AddUnsafe(Timers.After(MathF.Max(_endTimestamp - Time.Now, 0f), DeactivateSuperMode));
    }

    private void DeactivateSuperMode()
    {
        _ctx.onAudioPlay.Notify(AudioContext.Play(AudioEventsType.SupermodeOff));
        _ctx.superModeState.Value = SuperModeState.TransformBack;
        AddUnsafe(Timers.After(_ctx.transformationTime, () => _ctx.superModeState.Value = SuperModeState.None));
    }
}
