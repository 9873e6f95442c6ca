/*
 * Measures start-up by launching the built game as a separate process and reading the time that
 * the game writes to its own log. Measure makes one temporary data folder, calls Launch with it
 * several times in a row and returns the median. Launch polls the log through FirstPicture until
 * the line appears, the game exits or the patience runs out, and ends the process before it
 * returns. The launches share the folder and its log, so they must not overlap.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Galewing.Workbench;

/// <summary>How long the built game takes from its launch to its first picture, by what it logs: the middle of a few launches.</summary>
public static partial class StartBench
{
    private const int Launches = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static IEnumerable<(string Name, double Value)> Measure(Studio studio)
    {
        // A folder of its own, which the first launch fills as a player's first launch would.
        var data = Directory.CreateTempSubdirectory("galewing-start-");
        try
        {
            var seconds = new List<double>();
            for (var launch = 0; launch < Launches; launch++)
                seconds.Add(Launch(data.FullName));
            seconds.Sort();
            // With three launches the index is 3 / 2 = 1, the middle of the sorted values, so one
            // slow launch does not move the result.
            return [("first_picture_s", seconds[Launches / 2])];
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static double Launch(string dataHome)
    {
        var start = new ProcessStartInfo(Executable.Game) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var log = Path.Combine(dataHome, "Galewing", "log.txt");
        // A log left by the previous launch would match at once and give that launch's time again.
        if (File.Exists(log))
            File.Delete(log);

        using var game = Process.Start(start) ?? throw new GameFault("The game cannot be launched.");
        var errors = new StringBuilder();
        game.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
        // The output is thrown away, but it has to be read: a full pipe would block the game.
        game.OutputDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        try
        {
            // The 50 ms pause does not blur the figure, which comes from the log and not from this
            // stopwatch.
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !game.HasExited; Thread.Sleep(50))
            {
                if (FirstPicture(log) is { } milliseconds)
                    return milliseconds / 1000.0;
            }

            throw new GameFault($"The game logged no first picture: {errors.ToString().Trim()}");
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
        }
    }

    private static int? FirstPicture(string log)
    {
        if (!File.Exists(log))
            return null;

        // The game may still have the log open for writing, so this handle has to share write
        // access.
        using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var match = FirstPictureLine().Match(new StreamReader(file).ReadToEnd());
        return match.Success ? int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : null;
    }

    [GeneratedRegex(@"First picture after (\d+) ms")]
    private static partial Regex FirstPictureLine();
}
