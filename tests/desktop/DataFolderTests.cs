using System.Diagnostics;

namespace Galewing.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_start_leaves_only_its_log_in_the_data_folder_and_keeps_the_runtimes_notes_with_the_caches()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "data/Galewing"));
        File.WriteAllText(Path.Combine(_folder, "data/Galewing/startup.jit"), "notes of an earlier start");

        var (exitCode, errors) = RunGameWithNoDisplay();

        Assert.Equal(1, exitCode);
        Assert.Contains("needs a display", errors);
        Assert.Equal(["log.txt", "running.lock"], FileNames("data/Galewing"));
        Assert.Equal(["startup.jit"], FileNames("cache/Galewing"));
    }

    [Fact]
    public void A_log_whose_disk_is_full_stops_and_goes_on_with_a_count_of_what_it_missed_once_there_is_room()
    {
        var folder = Path.Combine(_folder, "data");
        var log = Path.Combine(folder, "log.txt");
        Directory.CreateDirectory(folder);
        File.CreateSymbolicLink(log, "/dev/full");

        using (var data = new DataFolder(folder))
        {
            data.Write(new LogMessage(LogKind.Info, "Nowhere to go"));
            data.Write(new LogMessage(LogKind.Info, "Nor here"));
            File.Delete(log);
            data.Write(new LogMessage(LogKind.Info, "Room again"));
        }

        var lines = File.ReadAllLines(log).Select(line => line[(line.IndexOf(' ') + 1)..]);
        Assert.Equal(["[Warning] 2 messages are missing here: the disk had no room for them.", "[Info] Room again"], lines);
    }

    /// <summary>The executable itself, as a player starts it, which stops when it finds no display.</summary>
    private (int ExitCode, string Errors) RunGameWithNoDisplay()
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Galewing.exe" : "Galewing"))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER" })
            start.Environment.Remove(name);
        start.Environment["XDG_DATA_HOME"] = Path.Combine(_folder, "data");
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(_folder, "cache");
        start.Environment["XDG_RUNTIME_DIR"] = _folder;

        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        return (game.ExitCode, errors.Result);
    }

    private string[] FileNames(string folder) =>
        [.. Directory.EnumerateFiles(Path.Combine(_folder, folder)).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];
}
