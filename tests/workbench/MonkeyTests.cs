/*
 * Lets a seeded monkey play whole games, and plants known defects to prove that it notices them.
 * Launch picks a named head start, and a defect must surface as a GameFault with a telling
 * message.
 */
namespace Galewing.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData("a new game")]
    [InlineData("riches")]
    public void A_monkey_cannot_break_the_game_in_two_minutes(string start)
    {
        using var game = Launch(start);

        new Monkey(game, seed: 1).Play(TimeSpan.FromMinutes(2));
    }

    [Fact]
    public void A_change_that_is_never_saved_is_found()
    {
        using var game = Launch("riches");
        // Running past the save interval first gets earlier changes saved, so the late goal is
        // what remains unsaved.
        game.RunSeconds(ProfilePm.ProfileSaveInterval + 1);
        Application.Quitting.Subscribe(_ => game.Profile.completedMissionGoals.Value.Add("too_late"));

        Assert.Contains("too_late", Assert.Throws<GameFault>(() => new Monkey(game, seed: 1).Play(TimeSpan.Zero)).Message);
    }

    [Fact]
    public void What_a_start_renews_after_a_clock_jump_may_be_renewed_again_until_it_is_saved()
    {
        using var game = Launch("riches");
        game.RunSeconds(ProfilePm.ProfileSaveInterval + 1);
        var monkey = new Monkey(game, seed: 1);

        monkey.JumpClock(-TimeSpan.FromDays(3));
        monkey.Crash();
        // The second crash comes before the renewed state is saved, so the next start renews it
        // again. Only the third follows a save.
        game.RunSeconds(1);
        monkey.Crash();
        game.RunSeconds(ProfilePm.ProfileSaveInterval + 1);
        monkey.Crash();

        Assert.Equal(3, monkey.Restarts);
    }

    [Fact]
    public void A_screen_with_no_way_out_is_found()
    {
        using var game = Launch("riches");
        // The highest sorting order puts a backdrop without any button over everything.
        Stage.Add(Ui.Canvas("Trap", short.MaxValue, Ui.Backdrop()).Node);

        Assert.Contains("cannot be left", Assert.Throws<GameFault>(() => new Monkey(game, seed: 1).Play(TimeSpan.Zero)).Message);
    }

    private static GameDriver Launch(string start) => HeadStart.All.Single(each => each.Name == start).Launch(seed: 1);
}
