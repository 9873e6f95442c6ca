/*
 * Turns the output of strace into lists of calls by thread, and judges from them whether a file
 * was saved so that a power cut cannot lose it. Read builds the lists, joining calls that the
 * tracer split over two lines; IsSavedWhole then looks in one thread at a time for the draft's
 * flush, the rename and the folder's flush, in that order. Descriptors are matched as text, the
 * result of an openat against the argument of an fsync.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Galewing.Tests;

/// <summary>Reads what the tracer wrote: each thread's calls, in the order it made them.</summary>
internal static partial class SystemCalls
{
    public sealed record Call(string Name, string[] Paths, string Arguments)
    {
        /// <summary>
        /// Empty while the call is unfinished; Read fills it in when it meets the line that resumes
        /// the call.
        /// </summary>
        public string Result { get; set; } = "";
    }

    public static Dictionary<int, List<Call>> Read(string trace)
    {
        var threads = new Dictionary<int, List<Call>>();
        foreach (var line in File.ReadLines(trace))
        {
            if (Resumed().Match(line) is { Success: true } resumed)
            {
                // A thread waits in one call at a time, so its latest call of that name is the one
                // resumed.
                threads[Thread(resumed)].Last(call => call.Name == resumed.Groups["name"].Value).Result = resumed.Groups["result"].Value;
                continue;
            }

            // Lines that are no call with a numeric result, such as those for signals and exits,
            // are passed over.
            if (Started().Match(line) is not { Success: true } started)
                continue;
            var arguments = started.Groups["arguments"].Value;
            // Only quoted arguments become paths, so renameat(AT_FDCWD, "a", AT_FDCWD, "b") and
            // rename("a", "b") both give a and b.
            var call = new Call(
                started.Groups["name"].Value,
                [.. Quoted().Matches(arguments).Select(path => path.Groups[1].Value)],
                arguments)
            { Result = started.Groups["result"].Value };
            if (!threads.TryGetValue(Thread(started), out var calls))
                threads[Thread(started)] = calls = [];
            calls.Add(call);
        }

        return threads;
    }

    /// <summary>
    /// Whether some thread wrote <paramref name="path"/>'s draft, flushed it, renamed it over the file, and then flushed
    /// the folder.
    /// </summary>
    public static bool IsSavedWhole(Dictionary<int, List<Call>> threads, string path) => threads.Values.Any(calls =>
    {
        var draft = path + ".new";
        var renamed = calls.FindIndex(call => call.Name.StartsWith("rename", StringComparison.Ordinal)
            && call.Paths.SequenceEqual([draft, path]) && call.Result == "0");
        if (renamed < 0)
            return false;

        // Searches backwards from the rename: descriptor numbers are used again after closing, so
        // the latest opening of the draft counts.
        var opened = calls.FindLastIndex(renamed, call => call.Name == "openat" && call.Paths.SequenceEqual([draft]));
        // The draft's flush must lie between its opening and the rename, the folder's after the
        // folder was opened, itself after the rename. IndexOf finds this very call, since records
        // compare their arrays by reference.
        return opened >= 0
            && IsFlushed(calls[(opened + 1)..renamed], calls[opened].Result)
            && calls.Skip(renamed + 1).Any(folder => folder.Name == "openat" && folder.Paths.SequenceEqual([Path.GetDirectoryName(path)!])
                && IsFlushed(calls[(calls.IndexOf(folder) + 1)..], folder.Result));
    });

    /// <summary>
    /// An unfinished opening has an empty result, which fails to parse, and so cannot match an
    /// fsync.
    /// </summary>
    private static bool IsFlushed(List<Call> calls, string descriptor) =>
        int.TryParse(descriptor, CultureInfo.InvariantCulture, out _)
        && calls.Any(call => call.Name == "fsync" && call.Arguments == descriptor && call.Result == "0");

    private static int Thread(Match match) => int.Parse(match.Groups["thread"].Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads lines such as 71 fsync(5) = 0, with any number of spaces before the equals sign. A
    /// line ending in &lt;unfinished ...&gt; matches too and leaves the result group empty.
    /// </summary>
    [GeneratedRegex("""^(?<thread>\d+)\s+(?<name>\w+)\((?<arguments>.*?)(\) += (?<result>-?\d+).*| <unfinished \.\.\.>)$""")]
    private static partial Regex Started();

    [GeneratedRegex("""^(?<thread>\d+)\s+<\.\.\. (?<name>\w+) resumed>.*\) += (?<result>-?\d+)""")]
    private static partial Regex Resumed();

    [GeneratedRegex("\"([^\"]*)\"")]
    private static partial Regex Quoted();
}
