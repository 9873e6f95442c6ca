namespace Galewing.Desktop;

/// <summary>
/// How many threads Mesa's software rasteriser draws with. Left to itself it takes one for each core, and on a machine
/// with many, a level's frame is split so finely that the threads spend more of the processor's time in waking, waiting
/// and sharing out the work than they save.
/// </summary>
public static class RasteriserThreads
{
    private const string CountVariable = "LP_NUM_THREADS";

    /// <summary>With this many, a level's busiest frames are still drawn well within a sixtieth of a second.</summary>
    public const int Enough = 8;

    /// <summary>Sets the count where the player has not, before any other thread starts, since it changes the environment.</summary>
    public static void Choose()
    {
        if (Count(Environment.GetEnvironmentVariable, Environment.ProcessorCount) is { } count)
            EarlyEnvironment.SetIfUnset(CountVariable, count.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <returns>The count to set, or null where the player set one, or the rasteriser would take no more than enough.</returns>
    public static int? Count(Func<string, string?> variable, int processors) =>
        !OperatingSystem.IsLinux() || variable(CountVariable) is { Length: > 0 } || processors <= Enough ? null : Enough;
}
