namespace Galewing.Engine.Hosting;

/// <summary>Calls after a number of seconds, on a later frame even for zero. Disposing the result cancels them.</summary>
public static class Timers
{
    public static IDisposable After(double seconds, Action action) => Clocks.GameClock.Start(seconds, null, action);

    /// <summary>Goes on while the game is slowed or frozen.</summary>
    public static IDisposable AfterReal(double seconds, Action action) => Clocks.RealClock.Start(seconds, null, action);

    /// <summary>The first call comes after one period.</summary>
    public static IDisposable Every(double seconds, Action action) => Clocks.GameClock.Start(seconds, seconds, action);

    /// <inheritdoc cref="AfterReal"/>
    public static IDisposable EveryReal(double seconds, Action action) => Clocks.RealClock.Start(seconds, seconds, action);

    private static FrameTime Clocks => GameHost.Current.Time;
}
