using System.Diagnostics;
using System.Globalization;

namespace Galewing.Workbench;

/// <summary>
/// Runs a benchmark in a workbench of its own, for figures that a fresh process must give: a first play, or a peak of memory
/// that nothing measured before it has raised.
/// </summary>
public static class Launches
{
    public const string HereOption = "--here";

    /// <summary>Where a launch notes what the runtime compiles, so that later launches compile it ahead, as the game's do.</summary>
    public const string CompiledOption = "--compiled";

    /// <summary>The figures of each launch, in order.</summary>
    public static List<Dictionary<string, double>> Run(string benchmark, int times)
    {
        var compiled = Directory.CreateTempSubdirectory("galewing-bench-");
        try
        {
            var figures = new List<Dictionary<string, double>>();
            for (var launch = 0; launch < times; launch++)
                figures.Add(RunOnce(benchmark, compiled.FullName));
            return figures;
        }
        finally
        {
            compiled.Delete(recursive: true);
        }
    }

    private static Dictionary<string, double> RunOnce(string benchmark, string compiled)
    {
        var start = new ProcessStartInfo(Executable.Workbench)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in (string[])["bench", "--only", benchmark, HereOption, CompiledOption, compiled])
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start) ?? throw new GameFault("The workbench cannot be launched.");
        var errors = process.StandardError.ReadToEndAsync();
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new GameFault($"The launched {benchmark} failed: {errors.Result.Trim()}");

        var figures = new Dictionary<string, double>();
        foreach (var line in lines)
        {
            if (line.Split(' ') is [var name, var value]
                && double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
                figures[name] = number;
        }

        return figures;
    }
}
