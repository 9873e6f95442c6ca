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

        using var game = new GameProcess(_folder, hasDisplay: false);
        var (exitCode, errors) = game.WaitForExit();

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

    [Fact]
    public void A_log_that_closes_once_there_is_room_again_counts_what_it_missed()
    {
        var folder = Path.Combine(_folder, "data");
        var log = Path.Combine(folder, "log.txt");
        Directory.CreateDirectory(folder);
        File.CreateSymbolicLink(log, "/dev/full");

        using (var data = new DataFolder(folder))
        {
            data.Write(new LogMessage(LogKind.Error, "Progress could not be saved"));
            File.Delete(log);
        }

        var line = Assert.Single(File.ReadAllLines(log));
        Assert.EndsWith("[Warning] 1 messages are missing here: the disk had no room for them.", line);
    }

    private string[] FileNames(string folder) =>
        [.. Directory.EnumerateFiles(Path.Combine(_folder, folder)).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];
}
