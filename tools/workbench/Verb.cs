using System.CommandLine;

namespace Galewing.Workbench;

/// <summary>What the verbs share: each ends with one summary line, and exits non-zero on a fault.</summary>
public static class Verb
{
    public static Option<string> OnlyOption() => new("--only")
    {
        Description = "Only those whose name starts with this.",
        DefaultValueFactory = _ => "",
    };

    public static Option<int> SeedOption() => new("--seed")
    {
        Description = "One seed always gives the same run.",
        DefaultValueFactory = _ => 1,
    };

    /// <returns>The exit code.</returns>
    public static int Finish(string summary, IReadOnlyCollection<string> faults) =>
        Finish(summary, faults, Console.Out, Console.Error);

    /// <inheritdoc cref="Finish(string, IReadOnlyCollection{string})"/>
    public static int Finish(string summary, IReadOnlyCollection<string> faults, TextWriter output, TextWriter errors)
    {
        foreach (var fault in faults.Distinct())
            errors.WriteLine(fault);
        output.WriteLine($"{summary}, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }
}
