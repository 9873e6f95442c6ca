using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;

namespace Galewing.Workbench;

/// <summary>
/// Galewing beside two free shooters from Debian's packages, each a real program in its own default window drawn by Mesa's
/// software rasteriser, each measured from outside in the same way: launches alternate, and each figure is the middle
/// of those of its launches. A new player's first launch finds every cache folder empty, so the driver compiles every
/// shader that it draws with; the second launch finds the first one's cache.
/// </summary>
public static class PeersVerb
{
    private const int BlankColours = 64;
    private const double HudPeriod = 0.5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(6);

    /// <summary>
    /// A screen stands still once two of its pictures half a second apart differ in less than this share of their pixels:
    /// what a game still animates while it waits, such as a pointer that shows how to play, stays within it.
    /// </summary>
    private const double StillShare = 0.1;

    private static readonly TimeSpan StillPatience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan StillGap = TimeSpan.FromSeconds(0.5);

    private static readonly (string Name, string Unit, bool IsHigherBetter)[] Figures =
    [
        ("first_picture_s", "from the launch to the first picture in the window that is not blank", false),
        ("input_s", "from the launch to the first picture of the screen where a player starts, which takes input", false),
        ("peak_mb", "resident memory at its peak, over the start, the rest and the play measured here", false),
        ("rest_cpu_ms_per_frame",
            "processor time of all its threads, the rasteriser's too, per frame on that screen once it stands still", false),
        ("play_cpu_ms_per_frame", "the same, in play", false),
        ("rest_main_ms_per_frame", "of the processor time per frame on that screen, its main thread's", false),
        ("play_main_ms_per_frame", "the same, in play", false),
        ("rest_fps", "frames drawn a second on that screen", true),
        ("play_fps", "frames drawn a second in play", true),
    ];

    /// <summary>What a launch finds in its cache folder.</summary>
    private enum Kind
    {
        First,
        Second,
    }

    private static readonly Dictionary<Kind, string> KindNames = new()
    {
        [Kind.First] = "first launch: a new player's, with every folder fresh, the cache too",
        [Kind.Second] = "second launch: a fresh home again, and the cache that the first launch left",
    };

    public static Command Create()
    {
        var game = new Option<string>("--game")
        {
            Description = "The Galewing to measure: the built one beside the workbench, or a published one.",
            DefaultValueFactory = _ => Executable.Game,
        };
        var launches = new Option<int>("--launches") { Description = "Launches of each game.", DefaultValueFactory = _ => 3 };
        var alone = new Option<bool>("--alone") { Description = "Measures Galewing alone, to compare two builds of it." };
        var command = new Command(
            "peers",
            "Puts Galewing beside chromium-bsu and tumiki-fighters, drawn by the software rasteriser. It needs a display "
            + "(xvfb-run), xdotool, ImageMagick and the two games (apt-get install chromium-bsu tumiki-fighters).")
        {
            game, launches, alone,
        };
        command.SetAction(given => OperatingSystem.IsLinux()
            ? Run(Path.GetFullPath(given.GetRequiredValue(game)), Math.Max(1, given.GetValue(launches)), given.GetValue(alone))
            : Verb.Finish("peers: nothing measured", ["It reads the processes' figures where Linux keeps them."]));
        return command;
    }

    [SupportedOSPlatform("linux")]
    private static int Run(string game, int launches, bool isAlone)
    {
        Peer[] peers = isAlone ? [Peer.Galewing(game)] : [Peer.Galewing(game), Peer.ChromiumBsu, Peer.TumikiFighters];
        var faults = peers.Where(peer => !File.Exists(peer.Program)).Select(peer => $"{peer.Program} is not there.").ToList();
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
            faults.Add("There is no display: run it under xvfb-run -a -s \"-screen 0 800x1067x24\".");
        if (faults.Count > 0)
            return Verb.Finish("peers: nothing measured", faults);

        var loadBefore = LoadAverage();
        var figures = Enum.GetValues<Kind>().ToDictionary(
            kind => kind, _ => peers.ToDictionary(peer => peer, _ => new List<Dictionary<string, double>>()));
        var sizes = new Dictionary<Peer, string>();
        for (var round = 0; round < launches; round++)
        {
            // Each round starts with the next game, so that none is always first after a quiet spell; every game's first
            // launch comes before the second launches, which find the caches that those left.
            var order = peers.Skip(round % peers.Length).Concat(peers.Take(round % peers.Length)).ToList();
            var caches = order.ToDictionary(peer => peer, _ => Directory.CreateTempSubdirectory("galewing-peer-cache-").FullName);
            try
            {
                foreach (var kind in Enum.GetValues<Kind>())
                {
                    foreach (var peer in order)
                    {
                        try
                        {
                            var (figuresOfLaunch, size) = Launch(peer, caches[peer]);
                            figures[kind][peer].Add(figuresOfLaunch);
                            sizes[peer] = size;
                        }
                        catch (GameFault fault)
                        {
                            faults.Add($"{peer.Name}, {kind.ToString().ToLowerInvariant()} launch of round {round + 1}: {fault.Message}");
                        }
                    }
                }
            }
            finally
            {
                foreach (var cache in caches.Values)
                    Directory.Delete(cache, recursive: true);
            }
        }

        Print(peers, figures, sizes, launches, loadBefore);
        var measured = isAlone ? "Galewing alone" : $"{peers.Length} games";
        return Verb.Finish($"peers: {measured}, {launches} first and {launches} second launches each", faults);
    }

    [SupportedOSPlatform("linux")]
    private static (Dictionary<string, double> Figures, string Size) Launch(Peer peer, string cache)
    {
        var folder = Directory.CreateTempSubdirectory("galewing-peer-").FullName;
        var hud = Directory.CreateDirectory(Path.Combine(folder, "hud")).FullName;
        var start = new ProcessStartInfo(peer.Program, peer.Arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = folder,
        };
        foreach (var (name, value) in Variables(folder, cache, hud))
            start.Environment[name] = value;

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new GameFault($"{peer.Program} cannot be started.");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            PeerWindow? found = null;
            WaitFor(process, clock, () => (found = PeerWindow.Find(peer.Window)) is not null, "no window opened");
            var window = found!;
            var first = Path.Combine(folder, "first.ppm");
            var firstPicture = WaitFor(process, clock, () => window.Photograph(first) >= BlankColours, "its window stayed blank");
            var picture = Path.Combine(folder, "picture.ppm");
            var home = peer.IsHome is { } isHome
                ? WaitFor(process, clock, () => window.Photograph(picture) > 0 && isHome(window, first, picture),
                    "its home screen never came")
                : firstPicture;
            Thread.Sleep(Settle);
            WaitUntilStill(process, window, Path.Combine(folder, "still"));
            var rest = Sample(process, hud, () => Thread.Sleep(200));
            peer.StartPlay(window);
            Thread.Sleep(Settle);
            var play = Sample(process, hud, () => peer.KeepPlaying(window));
            var figures = new Dictionary<string, double>
            {
                ["first_picture_s"] = firstPicture,
                ["input_s"] = home,
                ["peak_mb"] = PeakKilobytes(process) / 1e3,
                ["rest_cpu_ms_per_frame"] = rest.CpuMsPerFrame,
                ["play_cpu_ms_per_frame"] = play.CpuMsPerFrame,
                ["rest_main_ms_per_frame"] = rest.MainMsPerFrame,
                ["play_main_ms_per_frame"] = play.MainMsPerFrame,
                ["rest_fps"] = rest.Fps,
                ["play_fps"] = play.Fps,
            };
            return (figures, $"{window.Width} x {window.Height}");
        }
        finally
        {
            PeerWindow.Run("xdotool", "mouseup", "1");
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A home of its own for each launch, the cache folder given, no sound, and Mesa's software rasteriser with its frame
    /// counter written to a file, which counts the frames of any program that draws with it in the same way.
    /// </summary>
    /// <remarks>Mesa keeps the shaders that it has compiled in the cache folder, which it finds by these names.</remarks>
    [SupportedOSPlatform("linux")]
    private static IEnumerable<(string Name, string Value)> Variables(string folder, string cache, string hud)
    {
        var run = Directory.CreateDirectory(Path.Combine(folder, "run"));
        run.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        return
        [
            ("HOME", folder), ("XDG_DATA_HOME", folder), ("XDG_CONFIG_HOME", folder), ("XDG_RUNTIME_DIR", run.FullName),
            ("XDG_CACHE_HOME", cache), ("MESA_SHADER_CACHE_DIR", cache), ("MESA_SHADER_CACHE_DISABLE", "false"),
            ("SDL_AUDIO_DRIVER", "dummy"), ("SDL_AUDIODRIVER", "dummy"),
            ("LIBGL_ALWAYS_SOFTWARE", "1"), ("GALLIUM_DRIVER", "llvmpipe"),
            ("GALLIUM_HUD", "fps"), ("GALLIUM_HUD_VISIBLE", "false"), ("GALLIUM_HUD_DUMP_DIR", hud),
            ("GALLIUM_HUD_PERIOD", HudPeriod.ToString(CultureInfo.InvariantCulture)),
        ];
    }

    /// <returns>
    /// When the look that found it began, in seconds on the launch's clock: a picture is taken as its look begins, and reading
    /// and comparing it can take many frames while a game draws.
    /// </returns>
    private static double WaitFor(Process process, Stopwatch clock, Func<bool> isFound, string failure)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(20))
        {
            if (process.HasExited)
                throw new GameFault($"it ended with {process.ExitCode}");
            var lookedAt = clock.Elapsed.TotalSeconds;
            if (isFound())
                return lookedAt;
        }

        throw new GameFault($"{failure} in {Patience.TotalSeconds} s");
    }

    /// <summary>
    /// Waits until the screen stands still, or for <see cref="StillPatience"/> at the most: a game may open its first screen
    /// with something that plays by itself, as Galewing's first level counts down while its world flies on, and what the
    /// screen costs at rest is what it costs once that is over. A screen that never stands still is measured as it is.
    /// </summary>
    private static void WaitUntilStill(Process process, PeerWindow window, string pictures)
    {
        var (before, after) = (pictures + ".before.ppm", pictures + ".after.ppm");
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < StillPatience;)
        {
            if (process.HasExited)
                throw new GameFault($"it ended with {process.ExitCode}");
            window.Photograph(before);
            Thread.Sleep(StillGap);
            window.Photograph(after);
            if (window.Differs(before, after) < StillShare)
                return;
        }
    }

    /// <summary>Processor time per frame, the main thread's of it, and frames a second, while something goes on.</summary>
    private static (double CpuMsPerFrame, double MainMsPerFrame, double Fps) Sample(Process process, string hud, Action during)
    {
        var (all, main, counted) = (ProcessorTicks(process), MainThreadTicks(process), FrameRates(hud).Count);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Measured;)
            during();
        var (allAfter, mainAfter) = (ProcessorTicks(process), MainThreadTicks(process));
        var rates = FrameRates(hud).Skip(counted).ToList();
        var frames = rates.Sum() * HudPeriod;
        if (frames <= 0)
            throw new GameFault("it drew no frame while it was measured");

        // The kernel counts processor time in hundredths of a second.
        return ((allAfter - all) * 10.0 / frames, (mainAfter - main) * 10.0 / frames, frames / (rates.Count * HudPeriod));
    }

    private static List<double> FrameRates(string hud)
    {
        var file = Path.Combine(hud, "fps");
        if (!File.Exists(file))
            return [];
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return [.. new StreamReader(stream).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => double.Parse(line, CultureInfo.InvariantCulture))];
    }

    /// <summary>Its user and system time, of all its threads.</summary>
    private static long ProcessorTicks(Process process) => Ticks($"/proc/{process.Id}/stat");

    /// <summary>The same, of the thread that the program began on, which has the process's own number.</summary>
    private static long MainThreadTicks(Process process) => Ticks($"/proc/{process.Id}/task/{process.Id}/stat");

    private static long Ticks(string statFile)
    {
        var stat = File.ReadAllText(statFile);
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    private static long PeakKilobytes(Process process) => File.ReadLines($"/proc/{process.Id}/status")
        .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
        .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture))
        .Single();

    private static string LoadAverage() => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    private static void Print(
        Peer[] peers, Dictionary<Kind, Dictionary<Peer, List<Dictionary<string, double>>>> figures, Dictionary<Peer, string> sizes,
        int launches, string loadBefore)
    {
        Console.WriteLine($"peers: the middle of {launches} alternating first and {launches} second launches of each; Mesa's "
            + $"software rasteriser; load average {loadBefore} before, {LoadAverage()} after, on {Environment.ProcessorCount} cores");
        foreach (var peer in peers)
            Console.WriteLine($"  {peer.Name}: its own window, of {sizes.GetValueOrDefault(peer, "?")}; where a player starts: {peer.Home}");
        Console.WriteLine("  ratio: Galewing's figure over the better peer's; for times and memory below 1 is better, "
            + "for frames a second above 1");
        foreach (var (kind, ofKind) in figures)
        {
            Console.WriteLine();
            Console.WriteLine(KindNames[kind]);
            Console.WriteLine($"{"figure",-24}{string.Join("", peers.Select(peer => $"{peer.Name,16}"))}{"ratio",8}  better peer");
            foreach (var (name, unit, isHigherBetter) in Figures)
            {
                var middles = peers.Select(peer => Middle(ofKind[peer].Select(launch => launch[name]))).ToArray();
                var rivals = middles.Skip(1).Where(double.IsFinite).ToArray();
                var best = rivals.Length == 0 ? double.NaN : isHigherBetter ? rivals.Max() : rivals.Min();
                var bestName = rivals.Length == 0 ? "-" : peers[Array.IndexOf(middles, best, 1)].Name;
                var ratio = rivals.Length == 0 ? "-" : (middles[0] / best).ToString("0.##", CultureInfo.InvariantCulture);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{name,-24}{string.Join("", middles.Select(value => $"{value,16:0.###}"))}{ratio,8}  {bestName}"));
            }
        }

        Console.WriteLine();
        foreach (var (name, unit, _) in Figures)
            Console.WriteLine($"  {name}: {unit}");
        Console.WriteLine("  Pictures are taken one after another, and a time is when the picture that showed it was taken: it is "
            + "late by up to the time between two pictures (about 0.1 s; more on a busy machine).");
    }

    private static double Middle(IEnumerable<double> values) =>
        values.Order().ToArray() is { Length: > 0 } sorted ? sorted[sorted.Length / 2] : double.NaN;
}
