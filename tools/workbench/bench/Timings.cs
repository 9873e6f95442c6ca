/*
 * Times an action run by run on the calling thread and reduces the samples to a few figures. Of
 * makes the uncounted runs first, then measures time and allocation around each counted run, sorts
 * the two arrays separately and picks from them by index. Figures pairs the results with names for
 * a report.
 */
using System.Diagnostics;

namespace Galewing.Workbench;

/// <summary>How long many runs of one action took, and what they allocated.</summary>
public sealed record Timings(double MedianMs, double SlowMs, double WorstMs, long MedianBytes)
{
    private const double SlowShare = 0.95;

    public IEnumerable<(string Name, double Value)> Figures =>
        [("median_ms", MedianMs), ("p95_ms", SlowMs), ("worst_ms", WorstMs), ("median_bytes", MedianBytes)];

    /// <param name="warmUpRuns">Not counted: they give the compiler time to optimise.</param>
    public static Timings Of(Action action, int runs = 300, int warmUpRuns = 300)
    {
        for (var run = 0; run < warmUpRuns; run++)
            action();

        var (times, bytes) = (new double[runs], new long[runs]);
        for (var run = 0; run < runs; run++)
        {
            // The timestamp is taken last, so reading the allocation counter is not timed. Memory
            // allocated on other threads is not counted.
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            action();
            times[run] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes[run] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        Array.Sort(times);
        Array.Sort(bytes);
        // With 300 runs the indexes are 150, 285 and 299. At least one run is needed, or the
        // indexing throws.
        return new Timings(times[runs / 2], times[(int)(runs * SlowShare)], times[^1], bytes[runs / 2]);
    }
}
