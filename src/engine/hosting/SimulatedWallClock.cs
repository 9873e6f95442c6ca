namespace Galewing.Engine.Hosting;

/// <summary>
/// A wall clock that moves with its host's frames, or when told. It can be handed on over a restart. Its zone is its
/// own, UTC unless set, so that a run does not depend on where the machine is.
/// </summary>
public sealed class SimulatedWallClock : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2030, 3, 4, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    /// <summary>How far it moves each time it is read, as a real clock moves between two readings in one frame.</summary>
    public TimeSpan StepPerReading { get; set; }

    public void Advance(TimeSpan span) => UtcNow += span;

    public override DateTimeOffset GetUtcNow()
    {
        var now = UtcNow;
        UtcNow += StepPerReading;
        return now;
    }
}
