namespace Galewing.Engine.Hosting;

/// <summary>
/// A wall clock that moves with its host's frames, or when told, and the monotonic clock that comes with it. It can be handed
/// on over a restart. Its zone is its own, UTC unless set, so that a run does not depend on where the machine is.
/// </summary>
public sealed class SimulatedWallClock : TimeProvider
{
    private static readonly DateTimeOffset Start = new(2030, 3, 4, 10, 0, 0, TimeSpan.Zero);

    private TimeSpan _passed;
    private TimeSpan _setBy;

    public DateTimeOffset UtcNow => Start + _passed + _setBy;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>How far it moves each time it is read, as a real clock moves between two readings in one frame.</summary>
    public TimeSpan StepPerReading { get; set; }

    /// <summary>Time passes: both clocks move on.</summary>
    public void Advance(TimeSpan span)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(span, TimeSpan.Zero);
        _passed += span;
    }

    /// <summary>Someone sets the wall clock, either way; the monotonic clock does not move.</summary>
    public void Jump(TimeSpan span) => _setBy += span;

    public override DateTimeOffset GetUtcNow()
    {
        var now = UtcNow;
        _passed += StepPerReading;
        return now;
    }

    public override long GetTimestamp()
    {
        var ticks = _passed.Ticks;
        _passed += StepPerReading;
        return ticks;
    }
}
