namespace Galewing.Engine.Hosting;

/// <summary>R3 has one default clock for the process; this one is the game clock of whichever host is current.</summary>
internal sealed class CurrentGameClock : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Time.GameClock.GetTimestamp();

    public override DateTimeOffset GetUtcNow() => Time.GameClock.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        Time.GameClock.CreateTimer(callback, state, dueTime, period);
}
