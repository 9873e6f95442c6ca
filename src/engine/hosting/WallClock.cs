namespace Galewing.Engine.Hosting;

/// <summary>The date and time of day. The player can set it, so it may jump either way.</summary>
public static class WallClock
{
    public static DateTime UtcNow => GameHost.Current.WallClock.GetUtcNow().UtcDateTime;

    public static DateTimeOffset NowWithOffset => GameHost.Current.WallClock.GetLocalNow();

    public static DateTime Now => DateTime.SpecifyKind(GameHost.Current.WallClock.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>
    /// How far the clock was set, either way, while the game ran: announced at the start of the frame that first reads it, so
    /// that whatever keeps a time by this clock can move it by as much, and count only the time that passed.
    /// </summary>
    public static Observable<TimeSpan> Jumped => GameHost.Current.WallClock.Jumped;
}
