/*
 * Takes each passed event from the queue as the length changes and lets it set or ramp the shared
 * speed, one ramp at a time. A new change cancels the ramp before it and starts from the speed
 * reached so far.
 */
namespace Galewing.Game.Enemies;

/// <summary>Ramps an enemy's speed at each speed event that it passes.</summary>
public sealed class SpeedControlPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required PathData pathData { get; init; }
        public required ReadOnlyObservableValue<float> passedPathLength { get; init; }
        public required ObservableValue<float> speed { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly PathEventQueue<SpeedChangeEvent> _events;
    private IDisposable? _speedChange;

    public SpeedControlPm(Ctx ctx)
    {
        _ctx = ctx;
        // Events behind the start count too: an enemy that starts at 20 takes those at 5 and 12 at
        // its first length, and the one at 12 wins.
        _events = new PathEventQueue<SpeedChangeEvent>(ctx.pathData.Path, ctx.pathData.Events.OfType<SpeedChangeEvent>());
        if (!_events.IsEmpty)
            AddUnsafe(ctx.passedPathLength.Subscribe(OnPassedLengthChanged));
    }

    protected override void OnDispose() => _speedChange?.Dispose();

    private void OnPassedLengthChanged(float passedLength)
    {
        while (_events.TryTakePassed(passedLength, out var change))
            ChangeSpeed(change);
    }

    private void ChangeSpeed(SpeedChangeEvent change)
    {
        _speedChange?.Dispose();
        if (change.time <= 0)
        {
            _ctx.speed.Value = change.targetSpeed;
            return;
        }

        var (startTime, startSpeed) = (Time.Now, _ctx.speed.Value);
        _speedChange = Frames.Update.Subscribe(() =>
        {
            // From 2 to 6 in 4 seconds, one second gives 0.25 and a speed of 3; from 1 up the
            // exact target is set, so a long frame cannot overshoot it.
            var progress = (Time.Now - startTime) / change.time;
            if (progress >= 1)
                _speedChange?.Dispose();
            _ctx.speed.Value = progress >= 1 ? change.targetSpeed : Scalar.Lerp(startSpeed, change.targetSpeed, progress);
        });
    }
}
