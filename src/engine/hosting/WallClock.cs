namespace Galewing.Engine.Hosting;

/// <summary>The date and time of day. The player can set it, so it may jump either way.</summary>
public static class WallClock
{
    public static DateTime UtcNow => GameHost.Current.WallClock.GetUtcNow().UtcDateTime;

    public static DateTimeOffset NowWithOffset => GameHost.Current.WallClock.GetLocalNow();

    public static DateTime Now => DateTime.SpecifyKind(GameHost.Current.WallClock.GetLocalNow().DateTime, DateTimeKind.Local);
}
