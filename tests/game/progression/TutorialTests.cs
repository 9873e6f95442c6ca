/*
 * Follows a new player through the tutorial, from the first level to its end, by watching the
 * status flags in the profile. Each test gets its own game, started with the movement step already
 * stored as done. Finish reports the end of a level on the bus without flying it, and the tutorial
 * answers by changing the status. Invitations are then used up by real steps such as entering the
 * menu, upgrading or starting a level, so the order of calls is part of each test.
 */
using static Galewing.Game.Progression.TutorialStatus;

namespace Galewing.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly GameDriver _game = new GameSetup()
        .WithPreference(TutorialKeys.TutorialMovementStepKey, 1)
        .Start();

    private TutorialStatus Status => _game.Profile.tutorialState.status.Value;
    private long Energy => _game.Profile.currency[CurrencyType.Energy].Value;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_is_taken_free_of_charge_to_the_first_level_not_yet_won()
    {
        _game.RunUntil(() => _game.IsInLevel);
        // Full energy after the start shows that nothing was charged.
        Assert.Equal(
            ("1_1_easy", _game.Content.GameSettings.EnergySettings.MaxEnergy), (_game.Profile.selectedLocationId.Value, Energy));
        Finish("1_1_easy");
        // A quit is not a win, and the win on 1_2_normal does not stand in for 1_2_easy, so the
        // restart must lead back to 1_2_easy.
        Finish("1_2_easy", EndOfLevelMode.IntendedQuit);
        Finish("1_2_normal");

        // An empty balance must not keep the player out of the level.
        _game.RestartWith(profile => profile.currency[CurrencyType.Energy].Value = 0);
        _game.RunUntil(() => _game.IsInLevel);
        Assert.Equal(("1_2_easy", 5, LobbyUnavailable), (_game.Profile.selectedLocationId.Value, Energy, Status));
    }

    [Fact]
    public void Six_wins_lead_through_the_hangar_play_and_the_tasks_and_one_large_upgrade_will_do()
    {
        _game.RunUntil(() => _game.IsInLevel);
        // Collects the step names from the tracking data in the order they are reported, for the
        // comparison at the end. Data may be null and may hold other keys.
        var steps = new List<object>();
        ((GameState)_game.Game.CurrentState!).ctx.track.SubscribeWithSkip((_, data, _) => steps.AddRange(
            data?.Where(entry => entry.Key == TutorialKeys.TutorialStepKey).Select(entry => entry.Value) ?? []));
        foreach (var id in (string[])["1_1_easy", "1_1_easy", "1_3_easy"])
            Finish(id);
        Assert.Equal(LobbyForced | HasMainMenuInvitation | HasHangarInvitation, Status);

        // A second status while the invitation stands must not bring a second follower.
        Finish("1_1_normal");
        _game.EnterMenu();
        // One intent for three levels has to satisfy the hangar invitation, which leaves only the
        // way back to the menu open.
        _game.Bus.onAircraftUpgradeIntent.Notify(new(levelsCount: 3, isForSoftCurrency: false, "kestrel"));
        Assert.Equal(LobbyForced | HasMainMenuInvitation, Status);
        // Entering the menu uses up that invitation and brings the one to play, which starting
        // 1_4_easy then answers.
        _game.EnterMenu();
        Assert.Equal(LobbyForced | HasPlayInvitation, Status);

        _game.EnterLevel("1_4_easy");
        Finish("1_4_easy");
        Assert.Equal(None, Status);
        Finish("1_5_easy");
        Assert.Equal(HasMainMenuInvitation | HasTasksInvitation | TasksAvailable, Status);
        Finish("1_6_easy");
        Assert.Equal(Complete, Status);
        // The list is compared whole, so a step that is missing, doubled or out of order fails the
        // test. Only step 08 is due twice.
        Assert.Equal("08 08 14 18 19 21 22 23 26 16", string.Join(' ', steps).Replace("Step", ""));
    }

    [Fact]
    public void The_first_task_reward_is_framed_until_it_is_collected()
    {
        _game.RunUntil(() => _game.IsInLevel);
        foreach (var slot in Enumerable.Range(1, 5))
            Finish($"1_{slot}_easy");
        _game.EnterMenu();
        _game.Tap("Tasks");
        _game.RunSeconds(1);

        // Single fails unless exactly one button bears the highlight's name.
        var button = Stage.FindAll<Button>().Single(each => each.Node.Name == TaskRewardHighlight.CollectButtonName);
        var list = button.Node.GetInParent<ScrollView>()!.Node;
        // The frame is the sibling right after the scrolling list and not a child of the button,
        // so its place has to be compared in screen coordinates.
        var frame = list.Parent!.Children[list.SiblingIndex + 1].Require<UiRect>();
        Assert.InRange(Vector2.Distance(frame.ScreenCenter, button.Rect.ScreenCenter), 0, 1);
        Assert.Equal(button.Rect.Size, frame.Size);

        _game.Tap(button);
        Assert.False(frame.Exists());
        // The mask leaves only the two invitations in question, so other flags cannot disturb the
        // check.
        Assert.Equal(HasPlayInvitation, Status & (HasPlayInvitation | HasTasksInvitation));
    }

    /// <summary>
    /// The drops and rewards are empty, so the report brings no income of its own.
    /// </summary>
    private void Finish(string id, EndOfLevelMode mode = EndOfLevelMode.LevelComplete) =>
        _game.Bus.onLocationComplete.Notify(new LocationCompleteData
        {
            id = id,
            endOfLevelMode = mode,
            collectibles = [],
            singleDrops = new SingleDrops(),
            firstRewards = new Dictionary<CurrencyType, int>(),
            secondRewards = new Dictionary<CurrencyType, int>(),
        });
}
