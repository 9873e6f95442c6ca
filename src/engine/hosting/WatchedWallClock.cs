namespace Galewing.Engine.Hosting;

/// <summary>
/// The wall clock as the game reads it. Once a frame it is held to the monotonic clock that comes with it: a jump between
/// the two is announced, and between two looks the reading moves on only as the monotonic clock does, so that nothing in a
/// frame sees a jump before it is announced.
/// </summary>
public sealed class WatchedWallClock : TimeProvider
{
    /// <summary>More than a clock's corrections, or two readings a moment apart, ever differ by.</summary>
    public static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(2);

    private readonly TimeProvider _source;
    private readonly Subject<TimeSpan> _jumped = new();
    private DateTimeOffset _lookedAt;
    private long _lookedAtTimestamp;

    internal WatchedWallClock(TimeProvider source)
    {
        _source = source;
        (_lookedAt, _lookedAtTimestamp) = (source.GetUtcNow(), source.GetTimestamp());
    }

    /// <summary>How far the wall clock moved, either way, beyond the time that passed.</summary>
    public Observable<TimeSpan> Jumped => _jumped;

    public override TimeZoneInfo LocalTimeZone => _source.LocalTimeZone;

    public override long TimestampFrequency => _source.TimestampFrequency;

    public override long GetTimestamp() => _source.GetTimestamp();

    public override DateTimeOffset GetUtcNow() => _lookedAt + _source.GetElapsedTime(_lookedAtTimestamp);

    /// <summary>
    /// Small differences add up from the last jump on, so that a clock moved on in small steps is still caught once they are
    /// more than the tolerance.
    /// </summary>
    internal void Look()
    {
        var (now, timestamp) = (_source.GetUtcNow(), _source.GetTimestamp());
        var jump = now - (_lookedAt + _source.GetElapsedTime(_lookedAtTimestamp, timestamp));
        if (jump.Duration() <= Tolerance)
            return;

        (_lookedAt, _lookedAtTimestamp) = (now, timestamp);
        Log.Info(FormattableString.Invariant($"The wall clock jumped by {jump.TotalSeconds:0.###} s."));
        _jumped.OnNext(jump);
    }
}
