namespace Galewing.Engine.Hosting;

/// <summary>The current host's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>Game time since the start: scaled, and inside a fixed step that step's time.</summary>
    public static float Now => (float)Current.Now;

    /// <summary>The game time that this frame, or this fixed step, covers.</summary>
    public static float Delta => Current.Delta;

    /// <summary>The game time of the latest fixed step.</summary>
    public static float FixedNow => (float)Current.FixedNow;

    /// <summary>Time since the start, whatever the time scale.</summary>
    public static float Real => (float)Current.Real;

    public static float RealDelta => Current.RealDelta;
    public static long FrameCount => Current.FrameCount;

    /// <summary>Game time for R3's operators, and their default.</summary>
    public static TimeProvider GameClock => Current.GameClock;

    public static float Scale
    {
        get => Current.Scale;
        set => Current.Scale = value;
    }

    public static float FixedStep
    {
        get => Current.FixedStep;
        set => Current.FixedStep = value;
    }

    private static FrameTime Current => GameHost.Current.Time;
}
