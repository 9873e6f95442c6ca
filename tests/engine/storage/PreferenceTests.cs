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
        using (var host = Start())
        {
            Preferences.SetString("text", "{\"name\":\"Ж\"}");
            Preferences.SetInt("number", -7);
            host.Quit();
        }

        using var _ = Start();
        Assert.Equal(("{\"name\":\"Ж\"}", -7), (Preferences.GetString("text"), Preferences.GetInt("number")));
        Assert.Equal(3, Preferences.GetInt("text", 3));
    }

    [Theory]
    [InlineData("{\"cut\": \"sho", 0)]
    [InlineData("[1]", 0)]
    [InlineData("", 0)]
    [InlineData("{\"odd\": true, \"good\": 4}", 4)]
    public void What_cannot_be_read_is_set_aside_before_it_is_replaced(string stored, int salvaged)
    {
        File.WriteAllText(FilePath, stored);
        using var host = Start();
        Assert.Equal(salvaged, Preferences.GetInt("good"));

        Preferences.SetInt("new", 1);
        host.Quit();

        Assert.Equal(stored, File.ReadAllText(Assert.Single(_folder.GetFiles("*unreadable*")).FullName));
        Assert.Contains("\"new\"", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_failed_save_is_logged_keeps_the_old_file_and_is_tried_again()
    {
        File.WriteAllText(FilePath, "{\"score\": 1}");
        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        using var host = Start();
        Preferences.SetInt("score", 2);
        host.Preferences.Flush();
        Assert.Equal(LogKind.Error, Assert.Single(_log).Kind);
        Assert.Equal("{\"score\": 1}", File.ReadAllText(FilePath));

        obstacle.Delete();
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
        File.CreateSymbolicLink(FilePath + ".new", "/dev/full");
        using var host = Start();
        Preferences.SetInt("score", 2);
        host.Preferences.Flush();

        Assert.Equal(LogKind.Error, _log.Last().Kind);
        Assert.Equal(["preferences.json"], _folder.GetFileSystemInfos().Select(file => file.Name));
        Assert.Equal(stored, File.ReadAllText(FilePath));
    }

    private GameHost Start() =>
        new(new HostOptions { PreferenceFile = new DiskPreferenceFile(FilePath), UsesWorkers = true, OnLog = _log.Add });
}
