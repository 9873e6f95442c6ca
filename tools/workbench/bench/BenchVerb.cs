using System.CommandLine;
using System.Globalization;

namespace Galewing.Workbench;

/// <summary>A named trial, which makes its own host and gives one figure or several.</summary>
public sealed record Benchmark(
    string Name, Func<Studio, IEnumerable<(string Name, double Value)>> Measure, bool IsPrefixed = true);

/// <summary>One <c>name value</c> line for each figure of speed and memory.</summary>
public static class BenchVerb
{
    private static IEnumerable<Benchmark> Catalogue =>
    [
        new("rules", RulesBench.Measure, IsPrefixed: false),
        new("physics", _ => PhysicsBench.Measure()),
        new("drawing", DrawingBench.Measure),
        new("interface", InterfaceBench.Measure),
        new("menu", MenuBench.Measure),
        new("crossfire", CrossfireBench.Measure),
    ];

    public static Command Create()
    {
        var only = Verb.OnlyOption();
        var command = new Command("bench", "Measures speed and memory.") { only };
        command.SetAction(given => Run(given.GetRequiredValue(only)));
        return command;
    }

    private static int Run(string prefix)
    {
        using var studio = new Studio();
        var benchmarks = Catalogue.Where(each => each.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (benchmarks.Count == 0)
            studio.Faults.Add(
                $"No benchmark starts with \"{prefix}\". There are: {string.Join(", ", Catalogue.Select(each => each.Name))}");

        foreach (var benchmark in benchmarks)
            studio.Try(benchmark.Name, _ => Print(benchmark, studio));
        return Verb.Finish($"bench: {benchmarks.Count} benchmarks", studio.Faults);
    }

    private static void Print(Benchmark benchmark, Studio studio)
    {
        var prefix = benchmark.IsPrefixed ? $"{benchmark.Name}." : "";
        foreach (var (name, value) in benchmark.Measure(studio))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{prefix}{name} {value:0.###}"));
    }
}
