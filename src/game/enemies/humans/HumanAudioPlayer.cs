/*
 * Turns the states of a rescue into play and stop requests. The progress sound runs from Process
 * until the state becomes StopProcess, Fail or Complete. Complete also starts the escape sound,
 * which no state stops: that is left to onNeedDispose, which ends it and plays the closing one.
 */
using static Galewing.Game.App.AudioEventsType;
using static Galewing.Game.Enemies.HumanEntity;

namespace Galewing.Game.Enemies;

/// <summary>Sounds a rescue: the winch, its end, and the boarding.</summary>
public sealed class HumanAudioPlayer : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<HumanState> state { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required IReadOnlyReactiveTrigger onNeedDispose { get; init; }
    }

    private readonly Ctx _ctx;

    public HumanAudioPlayer(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.state.Subscribe(OnStateChanged));
        AddUnsafe(ctx.onNeedDispose.Subscribe(() =>
        {
            Stop(HumanEscape);
            Play(HumanEscapeBoom);
        }));
    }

    private void OnStateChanged(HumanState state)
    {
        switch (state)
        {
            // Nothing is sent here, so a sound already running goes on: StopProcessSoon leaves the
            // progress sound playing.
            case HumanState.Wait or HumanState.NeedHelp or HumanState.StopProcessSoon:
                break;
            case HumanState.Process:
                Play(HumanProgressBar);
                break;
            case HumanState.StopProcess or HumanState.Fail:
                // Sent without checking whether the sound was started, so Fail asks for a stop
                // even if Process never came.
                Stop(HumanProgressBar);
                break;
            case HumanState.Complete:
                Stop(HumanProgressBar);
                Play(HumanProgressBarEnd);
                Play(HumanEscape);
                break;
            default:
                // A new HumanState needs a case above, even a silent one, or reaching it throws.
                throw new ArgumentOutOfRangeException(nameof(state));
        }
    }

    private void Play(AudioEventsType sound) => _ctx.onAudioPlay.Notify(AudioContext.Play(sound));

    private void Stop(AudioEventsType sound) => _ctx.onAudioPlay.Notify(AudioContext.Stop(sound));
}
