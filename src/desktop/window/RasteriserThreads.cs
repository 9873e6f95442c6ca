using System.Globalization;
using System.Text.Json;

namespace Galewing.Desktop;

/// <summary>
/// How many threads Mesa's software rasteriser draws with. Left to itself it takes one for each core, and on a machine
/// with many, a level's frame is split so finely that the threads spend more of the processor's time in waking, waiting
/// and sharing out the work than they save. The fewer they are, the less they cost, and the longer a frame takes; how much
/// longer depends on the machine. So each start times its frames of play, and the next start takes a thread fewer while
/// they are drawn well in time, and a thread more once they come close to late, never again trying a count found too few.
/// </summary>
/// <remarks>
/// What was found is kept in the cache folder, since it belongs to this computer and can be found again. A player who sets
/// the count themselves keeps theirs, and nothing is timed or kept.
/// </remarks>
public static class RasteriserThreads
{
    private const string CountVariable = "LP_NUM_THREADS";
    private const string FileName = "rasteriser.json";

    /// <summary>With this many, a level's busiest frames are drawn within a sixtieth of a second on a slow machine.</summary>
    public const int Enough = 8;

    /// <summary>With one, nothing would be drawn while the game works out what comes next in the frame.</summary>
    public const int Fewest = 2;

    /// <summary>Frames of play that it takes to judge a count by: ten seconds.</summary>
    public const int FramesToJudge = 600;

    /// <summary>Of the frames of play, this share must be drawn within <see cref="Room"/> of a frame's time.</summary>
    private const double Share = 0.95;

    /// <summary>What is left over is for frames busier than those timed, and for other programs on the machine.</summary>
    private const double Room = 0.85;

    /// <summary>A thread fewer is tried only where this share of a frame's time would have done, so that it seldom fails.</summary>
    private const double Spare = 0.75;

    /// <summary>The count in use and what was found where the game chose it; null where the player set one, or off Linux.</summary>
    public static Found? InUse { get; private set; }

    /// <summary>Sets the count where the player has not, before any other thread starts, since it changes the environment.</summary>
    /// <param name="folder">The cache folder, where the last start left what it found.</param>
    public static void Choose(string folder)
    {
        var processors = Environment.ProcessorCount;
        InUse = Count(Environment.GetEnvironmentVariable, processors, Load(folder, processors));
        if (InUse is { } found && found.Threads != processors)
            EarlyEnvironment.SetIfUnset(CountVariable, found.Threads.ToString(CultureInfo.InvariantCulture));
    }

    /// <param name="learned">What the last start found for this many processors, if anything.</param>
    /// <returns>What the rasteriser will use, or null where the player set a count, or it is not the game's to set.</returns>
    public static Found? Count(Func<string, string?> variable, int processors, Found? learned)
    {
        if (!OperatingSystem.IsLinux() || variable(CountVariable) is { Length: > 0 })
            return null;

        var most = Math.Min(Enough, processors);
        if (learned is not { } found)
            return new Found(most, TooFew: 0);

        var threads = Math.Clamp(found.Threads, Math.Min(Fewest, most), most);
        return new Found(threads, Math.Min(found.TooFew, threads - 1));
    }

    /// <summary>Keeps what the frames of play showed of a count of the game's choice, for the next start.</summary>
    /// <param name="period">The seconds that a frame has.</param>
    /// <param name="driver">The window's renderer; only Mesa's rasteriser reads the count.</param>
    public static void Learn(string folder, FrameTimes play, double period, string driver, Action<LogMessage> note)
    {
        if (InUse is not { } found || !driver.Contains("llvmpipe", StringComparison.Ordinal) || play.Count < FramesToJudge)
            return;

        var slow = play.Within(Share);
        var next = found.After(slow, period, Math.Min(Enough, Environment.ProcessorCount));
        note(new LogMessage(LogKind.Info,
            $"With {found.Threads} rasteriser threads, {Share:P0} of {play.Count} frames of play were drawn within "
            + $"{slow * 1e3:0.0} ms; the next start draws with {next.Threads}."));
        Save(folder, Environment.ProcessorCount, next, note);
    }

    /// <returns>What was kept for this many processors, or null where nothing was, or the file makes no sense.</returns>
    public static Found? Load(string folder, int processors)
    {
        try
        {
            using var stream = PlainFile.OpenRead(Path.Combine(folder, FileName));
            if (stream is null)
                return null;

            using var file = JsonDocument.Parse(stream);
            var kept = file.RootElement;
            var found = new Found(kept.GetProperty(nameof(Found.Threads)).GetInt32(), kept.GetProperty(nameof(Found.TooFew)).GetInt32());
            return kept.GetProperty("Processors").GetInt32() == processors
                && found is { Threads: >= Fewest and <= Enough, TooFew: >= 0 } && found.TooFew < found.Threads
                ? found
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException
            or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            // The frames find it again.
            return null;
        }
    }

    /// <summary>Writes a new file and renames it over the old, so that a crash leaves one or the other.</summary>
    public static void Save(string folder, int processors, Found found, Action<LogMessage> note)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            PlainFile.PlaceWhole(path + ".new", path, replaces: true, file =>
            {
                using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
                json.WriteStartObject();
                json.WriteNumber("Processors", processors);
                json.WriteNumber(nameof(Found.Threads), found.Threads);
                json.WriteNumber(nameof(Found.TooFew), found.TooFew);
                json.WriteEndObject();
            });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            note(new LogMessage(LogKind.Warning, $"The rasteriser's thread count is not kept for the next start: {error.Message}"));
        }
    }

    /// <param name="Threads">The count to draw with.</param>
    /// <param name="TooFew">The most threads that have drawn frames of play too slowly; 0 where none have.</param>
    public readonly record struct Found(int Threads, int TooFew)
    {
        /// <summary>What the next start takes, once the frames drawn with this count were timed.</summary>
        /// <param name="slow">The seconds within which <see cref="Share"/> of the frames were drawn.</param>
        /// <param name="most">The count that the search starts from, and never goes over.</param>
        public Found After(double slow, double period, int most)
        {
            if (slow > Room * period)
                return new Found(Math.Min(Threads + 1, most), Threads < most ? Threads : TooFew);

            return slow > Spare * period
                ? this
                : this with { Threads = Math.Max(Math.Max(Threads - 1, TooFew + 1), Math.Min(Fewest, most)) };
        }
    }
}
