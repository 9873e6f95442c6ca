/*
 * Starts the real executable and asks it to end as soon as its log appears, which may be in the
 * middle of its start; it must still finish starting, save the profile and exit with 0.
 */
namespace Galewing.Tests;

public sealed class EndingTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_game_asked_to_end_while_it_starts_ends_once_started_and_saves_the_new_profile_first()
    {
        using var game = new GameProcess(_folder, hasDisplay: true);
        var log = Path.Combine(game.DataFolder, "log.txt");
        Assert.True(SpinWait.SpinUntil(() => File.Exists(log), TimeSpan.FromMinutes(1)), "The game made no log.");

        game.Terminate();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains("ProfileState", File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")));
    }
}
