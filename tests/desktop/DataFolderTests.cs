/*
 * Checks which files the desktop game leaves behind, and what they hold when the disk, a file's
 * kind or a file's rights get in the way. Two tests start the executable through GameProcess and
 * look at its folders and system calls once it has ended; the others call DataFolder and
 * WindowPlacement directly. Each test works below a temporary folder of its own, because xUnit
 * builds a new instance for each case and Dispose deletes the folder after it. Trouble is brought
 * about with real files: a link to /dev/full, named pipes, and a file that may not be replaced.
 */
namespace Galewing.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_start_leaves_only_its_log_in_the_data_folder_and_keeps_the_runtimes_notes_with_the_caches()
    {
        // Notes are planted in the data folder before the start, so the exact lists of names below
        // fail if the start leaves them there.
        Directory.CreateDirectory(Path.Combine(_folder, "data/Galewing"));
        File.WriteAllText(Path.Combine(_folder, "data/Galewing/startup.jit"), "notes of an earlier start");

        using var game = new GameProcess(_folder, hasDisplay: false);
        var (exitCode, errors) = game.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Contains("needs a display", errors);
        // The whole list is compared, so a further file fails the test too. The names come sorted
        // by ordinal value, which puts log.txt before running.lock.
        Assert.Equal(["log.txt", "running.lock"], FileNames("data/Galewing"));
        Assert.Equal(["startup.jit"], FileNames("cache/Galewing"));
    }

    [Fact]
    public void A_log_whose_disk_is_full_stops_and_goes_on_with_a_count_of_what_it_missed_once_there_is_room()
    {
        var folder = Path.Combine(_folder, "data");
        var log = Path.Combine(folder, "log.txt");
        Directory.CreateDirectory(folder);
        // Linux lets /dev/full be opened but fails each write to it for want of room, so a link to
        // it plays the full disk.
        File.CreateSymbolicLink(log, "/dev/full");

        using (var data = new DataFolder(folder))
        {
            data.Write(new LogMessage(LogKind.Info, "Nowhere to go"));
            data.Write(new LogMessage(LogKind.Info, "Nor here"));
            // This removes the link and not the device, so the next write can make a plain file
            // under the same name.
            File.Delete(log);
            data.Write(new LogMessage(LogKind.Info, "Room again"));
        }

        // Cuts off what stands before the first space, which differs from run to run, and keeps
        // the kind and the text.
        var lines = File.ReadAllLines(log).Select(line => line[(line.IndexOf(' ') + 1)..]);
        // The two lost messages are counted as 2, and the notice stands before the message that
        // got through, where the gap is.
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
            // Nothing is written after this, so the notice can only come from disposing the
            // DataFolder at the end of the block.
            File.Delete(log);
        }

        var line = Assert.Single(File.ReadAllLines(log));
        Assert.EndsWith("[Warning] 1 messages are missing here: the disk had no room for them.", line);
    }

    [LinuxFact]
    public void Pipes_in_place_of_the_lock_the_log_and_the_window_file_hold_nothing_up()
    {
        var folder = Path.Combine(_folder, "data");
        Directory.CreateDirectory(folder);
        // Opening a pipe that has nobody at its other end can block without limit, hence the calls
        // under OddFiles.InTime below.
        foreach (var name in (string[])["running.lock", "log.txt", "window.json"])
            OddFiles.MakePipe(Path.Combine(folder, name));

        var notes = new List<LogMessage>();
        Assert.Null(OddFiles.InTime(() => WindowPlacement.Load(Path.Combine(folder, "window.json"), notes.Add)));
        using (var data = OddFiles.InTime(() => new DataFolder(folder)))
            data.Write(new LogMessage(LogKind.Info, "Here"));

        // The one note is about window.json, as only WindowPlacement.Load was given this list.
        Assert.EndsWith("is not a file.", Assert.Single(notes).Text);
        // Reading would itself hang if log.txt were still the pipe, so this also shows that a
        // plain file has taken its place.
        Assert.EndsWith("[Info] Here", File.ReadAllText(Path.Combine(folder, "log.txt")).TrimEnd());
    }

    [LinuxFact(AsRoot = true, Program = "chattr")]
    public void A_window_placement_that_may_not_replace_its_file_leaves_no_draft()
    {
        var path = Path.Combine(_folder, "window.json");
        var notes = new List<LogMessage>();
        // The first save makes the file that the second one then fails to replace.
        new WindowPlacement(false, 500, 900).Save(path, notes.Add);
        OddFiles.Freeze(path);
        try
        {
            new WindowPlacement(true, 700, 1100).Save(path, notes.Add);
        }
        finally
        {
            // Released even when the save throws, since Dispose must still delete the folder.
            OddFiles.Release(path);
        }

        // Both saves add to the same list, so a single note also shows that the first save had
        // nothing to report.
        Assert.Equal(LogKind.Warning, Assert.Single(notes).Kind);
        Assert.Equal(["window.json"], FileNames(""));
    }

    /// <summary>Else a cut in the power soon after a save may find the folder without either file.</summary>
    [LinuxFact(Program = "strace")]
    public void The_game_renames_each_saved_file_only_once_it_is_on_the_disk_and_then_has_its_folder_flushed()
    {
        var trace = Path.Combine(_folder, "trace.txt");
        using (var game = new GameProcess(_folder, hasDisplay: true, traceTo: trace))
        {
            // The signal must not come before the game has begun its work, and the log is the
            // first sign of that which can be seen from outside.
            Assert.True(
                SpinWait.SpinUntil(() => File.Exists(Path.Combine(game.DataFolder, "log.txt")), TimeSpan.FromMinutes(1)),
                "The game made no log.");
            game.Terminate();
            // The trace is read only after the end, when the saves made on closing are in it.
            Assert.Equal(0, game.WaitForExit().ExitCode);
        }

        var calls = SystemCalls.Read(trace);
        // The two files lie in different folders, so the flush of one folder cannot pass for that
        // of the other.
        foreach (var file in (string[])["data/Galewing/preferences.json", "settings/Galewing/window.json"])
            Assert.True(SystemCalls.IsSavedWhole(calls, Path.Combine(_folder, file)), $"{file} was not flushed, renamed and its folder flushed.");
    }

    /// <summary>
    /// Gives bare file names in ordinal order, because the file system promises none; an empty
    /// argument lists the test's folder itself.
    /// </summary>
    private string[] FileNames(string folder) =>
        [.. Directory.EnumerateFiles(Path.Combine(_folder, folder)).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];
}
