/*
 * Picks benchmarks whose names start with the --only prefix, runs each as a studio job and prints
 * its figures as they come. A benchmark with a launch count goes through Launches, which starts
 * this same verb in fresh processes with --only and --here and reads the printed lines back. The
 * line format is therefore shared between parent and child. A failure becomes a studio fault,
 * later benchmarks still run, and any fault makes the exit code 1.
 */
using System.CommandLine;
using System.Globalization;
using System.Runtime;

namespace Galewing.Workbench;

/// <summary>A named trial, which makes its own host and gives one figure or several.</summary>
/// <param name="Launches">Measured in so many fresh workbenches, if any; of several, the best is kept.</param>
public sealed record Benchmark(
    string Name, Func<Studio, IEnumerable<(string Name, double Value)>> Measure, bool IsPrefixed = true, int Launches = 0);

/// <summary>One <c>name value</c> line for each figure of speed and memory.</summary>
public static class BenchVerb
{
    /// <summary>
    /// A name with launches is passed to its child as the --only prefix, so no other name may start
    /// with it, or the child would measure both.
    /// </summary>
    private static IEnumerable<Benchmark> Catalogue =>
    [
        new("rules", RulesBench.Measure, IsPrefixed: false),
        new("growth", RulesBench.MeasureGrowth),
        new("physics", _ => PhysicsBench.Measure()),
        new("drawing", DrawingBench.Measure),
        new("interface", InterfaceBench.Measure),
        new("menu", MenuBench.Measure),
        new("crossfire", CrossfireBench.Measure),
        new("headless_speed", CampaignBench.MeasureHeadless, IsPrefixed: false),
        new("frame_ms", CampaignBench.MeasureFight, IsPrefixed: false),
        new("worst_frame_ms", CampaignBench.MeasureFirstPlay, IsPrefixed: false, Launches: 3),
        new("first_picture_s", StartBench.Measure, IsPrefixed: false),
        new("peak_mb", MemoryBench.MeasurePeak, IsPrefixed: false, Launches: 1),
        new("leak_mb", MemoryBench.MeasureLeak, IsPrefixed: false),
    ];

    public static Command Create()
    {
        var only = Verb.OnlyOption();
        var here = new Option<bool>(Launches.HereOption)
        {
            Description = "Measures in this process what is otherwise measured in fresh ones.",
            Hidden = true,
        };
        var compiled = new Option<string?>(Launches.CompiledOption)
        {
            Description = "A folder in which the runtime notes what it compiles, and which it reads on the next launch.",
            Hidden = true,
        };
        var command = new Command("bench", "Measures speed and memory.") { only, here, compiled };
        command.SetAction(given => Run(given.GetRequiredValue(only), given.GetValue(here), given.GetValue(compiled)));
        return command;
    }

    private static int Run(string prefix, bool isHere, string? compiled)
    {
        if (compiled is not null)
        {
            // As the game does at its start.
            ProfileOptimization.SetProfileRoot(compiled);
            // The root must be set first. In a launch the prefix is the benchmark's name, so its
            // launches share one profile, such as worst_frame_ms.jit.
            ProfileOptimization.StartProfile($"{prefix}.jit");
        }

        using var studio = new Studio();
        var benchmarks = Catalogue.Where(each => each.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        // A prefix that matches nothing counts as a fault, so a mistyped name does not pass as a
        // successful run.
        if (benchmarks.Count == 0)
            studio.Faults.Add(
                $"No benchmark starts with \"{prefix}\". There are: {string.Join(", ", Catalogue.Select(each => each.Name))}");

        foreach (var benchmark in benchmarks)
            studio.Try(benchmark.Name, _ => Print(benchmark, studio, isHere));
        return Verb.Finish($"bench: {benchmarks.Count} benchmarks", studio.Faults);
    }

    private static void Print(Benchmark benchmark, Studio studio, bool isHere)
    {
        // A child prints its names with the prefix already on, so a benchmark with launches must
        // be unprefixed, or the parent would add it twice.
        var prefix = benchmark.IsPrefixed ? $"{benchmark.Name}." : "";
        // The --here test stops a child from launching children of its own without end.
        var figures = benchmark.Launches == 0 || isHere ? benchmark.Measure(studio) : Launch(benchmark);
        // Launches.RunOnce splits on the space and parses with the invariant culture, so names
        // hold no spaces; 16.66667 is printed as 16.667.
        foreach (var (name, value) in figures)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{prefix}{name} {value:0.###}"));
    }

    /// <summary>The figures of the best launch: each of these figures is better when smaller.</summary>
    private static IEnumerable<(string Name, double Value)> Launch(Benchmark benchmark)
    {
        var launches = Launches.Run(benchmark.Name, benchmark.Launches);
        // Takes the minimum name by name, so figures may come from different launches: 41.2, 38.5
        // and 39 give 38.5. A launch without the name counts as infinity and cannot win.
        return launches.SelectMany(figures => figures.Keys).Distinct()
            .Select(name => (name, launches.Min(figures => figures.GetValueOrDefault(name, double.PositiveInfinity))));
    }
}
