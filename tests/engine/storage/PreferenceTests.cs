/*
 * Checks that preferences survive a restart, and that a file that cannot be read or written costs
 * neither the old content nor the running game. Each test gets a folder of its own, prepares what
 * lies at FilePath, and calls Start for a host over it. The static Preferences then work on that
 * host, and Quit or Flush brings the values to disk before the test looks at the folder. Host
 * messages gather in _log, whose order and kinds are part of what is checked.
 */
namespace Galewing.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("galewing");
    private readonly List<LogMessage> _log = [];

    private string FilePath => Path.Combine(_folder.FullName, "preferences.json");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Texts_and_integers_outlive_a_quit()
    {
        // The first host is disposed before the second starts, so the values can only come from
        // the file.
        using (var host = Start())
        {
            Preferences.SetString("text", "{\"name\":\"Ж\"}");
            Preferences.SetInt("number", -7);
            host.Quit();
        }

        using var _ = Start();
        Assert.Equal(("{\"name\":\"Ж\"}", -7), (Preferences.GetString("text"), Preferences.GetInt("number")));
        // A text asked for as an integer gives the fallback.
        Assert.Equal(3, Preferences.GetInt("text", 3));
    }

    /// <param name="stored">Its characters are the file's bytes, one each.</param>
    [Theory]
    [InlineData("{\"cut\": \"sho", 0)]
    [InlineData("[1]", 0)]
    [InlineData("", 0)]
    [InlineData("{\"odd\": true, \"good\": 4}", 4)]
    [InlineData("{\"good\": 4, \"name\": \"\u00C3(\"}", 0)]
    [InlineData("{\"good\": 4, \"name\": \"\u00ED\u00A0\u0080\"}", 0)]
    public void What_cannot_be_read_is_set_aside_whole_before_it_is_replaced(string stored, int salvaged)
    {
        // Latin-1 turns each character up to 255 into the byte of the same number. That lets a row
        // hold bytes that are not valid UTF-8, such as C3 without its second byte, or ED A0 80,
        // which encodes half a surrogate pair.
        var bytes = System.Text.Encoding.Latin1.GetBytes(stored);
        File.WriteAllBytes(FilePath, bytes);
        using var host = Start();
        // A value of an unknown kind costs only itself, so "good" is still 4 beside the true.
        // Broken bytes cost everything, even a "good" that stands before them.
        Assert.Equal(salvaged, Preferences.GetInt("good"));

        Preferences.SetInt("new", 1);
        host.Quit();

        // Compared byte by byte, because reading it as text would hide a change to the invalid
        // bytes.
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(_folder.GetFiles("*unreadable*")).FullName));
        Assert.Contains("\"new\"", File.ReadAllText(FilePath));
    }

    [LinuxTheory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("folder")]
    [InlineData("loop")]
    public void Something_that_is_not_a_file_in_its_place_is_never_waited_on_and_is_moved_aside_as_it_is(string kind)
    {
        var aside = Path.Combine(_folder.FullName, "preferences.unreadable-1.json");
        Action<string> make = kind switch
        {
            "pipe" => OddFiles.MakePipe,
            "device" => path => File.CreateSymbolicLink(path, "/dev/null"),
            "loop" => path => File.CreateSymbolicLink(path, path),
            _ => path => File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept"),
        };
        make(FilePath);

        // Opening a pipe to read normally blocks until someone writes to it, so a host that simply
        // opened the file could hang here.
        using var host = OddFiles.InTime(Start);
        Assert.False(Preferences.HasKey("new"));
        Preferences.SetInt("new", 1);
        host.Preferences.Flush();

        Assert.Contains("\"new\"", File.ReadAllText(FilePath));
        Assert.Equal(LogKind.Warning, Assert.Single(_log).Kind);
        // Each case shows that the thing itself was moved, not a copy of what it leads to: the
        // pipe is still a pipe, the links keep their targets, and the folder keeps its content.
        switch (kind)
        {
            case "pipe":
                Assert.Throws<NotAPlainFileException>(() => PlainFile.OpenRead(aside));
                break;
            case "device":
                Assert.Equal("/dev/null", new FileInfo(aside).LinkTarget);
                break;
            case "loop":
                Assert.Equal(FilePath, new FileInfo(aside).LinkTarget);
                break;
            default:
                Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside")));
                break;
        }
    }

    [LinuxFact(AsRoot = true, Program = "chattr")]
    public void A_pipe_that_cannot_be_moved_aside_is_left_in_place_and_play_goes_on_with_what_is_in_memory()
    {
        OddFiles.MakePipe(FilePath);
        OddFiles.Freeze(_folder.FullName);
        try
        {
            using var host = OddFiles.InTime(Start);
            Preferences.SetInt("new", 1);
            // Saving meets the same pipe again and must not wait on it either.
            OddFiles.InTime(() =>
            {
                host.Preferences.Flush();
                return 0;
            });

            Assert.Equal(1, Preferences.GetInt("new"));
            // The warning and the error come in this order, and neither stops the game from
            // reading its value in memory.
            Assert.Equal([LogKind.Warning, LogKind.Error], _log.Select(message => message.Kind));
            Assert.Equal(["preferences.json"], _folder.GetFileSystemInfos().Select(file => file.Name));
            Assert.Throws<NotAPlainFileException>(() => PlainFile.OpenRead(FilePath));
        }
        finally
        {
            // Has to happen even when a check fails, or Dispose could not delete the folder.
            OddFiles.Release(_folder.FullName);
        }
    }

    [LinuxFact(AsRoot = true, Program = "chattr")]
    public void A_save_over_a_file_that_may_not_be_replaced_fails_leaves_no_draft_and_keeps_the_file()
    {
        File.WriteAllText(FilePath, "{\"score\": 1}");
        OddFiles.Freeze(FilePath);
        try
        {
            using var host = Start();
            Preferences.SetInt("score", 2);
            host.Preferences.Flush();

            Assert.Equal(LogKind.Error, _log.Last().Kind);
            // With nothing else in the folder, the draft written for the failed save must have
            // been removed.
            Assert.Equal(["preferences.json"], _folder.GetFileSystemInfos().Select(file => file.Name));
            Assert.Equal("{\"score\": 1}", File.ReadAllText(FilePath));
        }
        finally
        {
            OddFiles.Release(FilePath);
        }
    }

    [Fact]
    public void A_failed_save_is_logged_keeps_the_old_file_and_is_tried_again()
    {
        File.WriteAllText(FilePath, "{\"score\": 1}");
        // A folder at the draft's path keeps the draft from being created, so the save fails
        // before it reaches the real file.
        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        using var host = Start();
        Preferences.SetInt("score", 2);
        host.Preferences.Flush();
        Assert.Equal(LogKind.Error, Assert.Single(_log).Kind);
        Assert.Equal("{\"score\": 1}", File.ReadAllText(FilePath));

        obstacle.Delete();
        // No value is set in between, so the failed save must have kept its changes marked as
        // unsaved.
        host.Preferences.Flush();
        Assert.Contains("\"score\": 2", File.ReadAllText(FilePath));
        Assert.Equal(new LogMessage(LogKind.Info, "Progress is saved again."), _log.Last());
    }

    [Theory]
    [InlineData("{\"score\": 1}")]
    [InlineData("{\"cut\": \"sho")]
    public void A_save_that_finds_the_disk_full_keeps_the_old_file_and_leaves_no_copy_cut_short(string stored)
    {
        File.WriteAllText(FilePath, stored);
        // Writes to /dev/full fail as on a full disk. With the link at the draft's path, the draft
        // can be opened but not filled.
        File.CreateSymbolicLink(FilePath + ".new", "/dev/full");
        using var host = Start();
        Preferences.SetInt("score", 2);
        host.Preferences.Flush();

        Assert.Equal(LogKind.Error, _log.Last().Kind);
        // Neither the link nor a set-aside copy may remain, and in both rows the stored text stays
        // as it was, even the one that cannot be read.
        Assert.Equal(["preferences.json"], _folder.GetFileSystemInfos().Select(file => file.Name));
        Assert.Equal(stored, File.ReadAllText(FilePath));
    }

    /// <summary>
    /// Uses the real file on disk, with workers on, so tests go through Quit or Flush before they
    /// read the folder.
    /// </summary>
    private GameHost Start() =>
        new(new HostOptions { PreferenceFile = new DiskPreferenceFile(FilePath), UsesWorkers = true, OnLog = _log.Add });
}
