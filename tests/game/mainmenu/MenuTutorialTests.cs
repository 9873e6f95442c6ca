/*
 * Walks the tutorial from a new profile to its end with a small robot player. Follow repeats one
 * step at a time: in the menu it presses the button that carries an invitation, in a level it
 * either flies or leaves the results. It returns the names of the steps, which are compared with
 * Way or cut short to stop at a chosen point. Other tests restart the game midway or wander off
 * through other windows, then check that the profile ends in the same state.
 */
namespace Galewing.Tests;

/// <summary>A new player who presses whatever the tutorial points at, through six very short levels.</summary>
public sealed class MenuTutorialTests
{
    /// <summary>
    /// Stands for a flown level in the list of steps, where the other entries are button names.
    /// </summary>
    private const string Fly = "(fly)";

    private static readonly string[] Way =
    [
        Fly, "Next", Fly, "Next", Fly, "Continue",
        "Hangar", "UpgradeSoft", "UpgradeSoft", "Back", "Play",
        Fly, "Next", Fly, "Menu",
        "Tasks", TaskRewardHighlight.CollectButtonName, "Back", "Play", Fly,
    ];

    /// <summary>
    /// Way has 20 steps, and the first five end with the third flight. The range therefore runs
    /// from 5 to 19 and stops short of the full route, which would already have completed the
    /// tutorial.
    /// </summary>
    public static TheoryData<int> StepsFromTheThirdWin => [.. Enumerable.Range(5, Way.Length - 5)];

    [Fact]
    public void The_tutorial_leads_to_the_hangar_two_upgrades_Play_and_a_task_reward_and_then_ends()
    {
        using var game = Start();

        Assert.Equal(Way, Follow(game));

        game.EnterMenu();
        Assert.Empty(Invitations());
        Assert.True(game.Shows("Tasks"));
    }

    [Fact]
    public void The_hangar_invitation_names_the_level_that_ends_it_and_stays_until_then()
    {
        using var game = Start();
        // Six steps end with Continue after the third win, which leads back to the menu where the
        // hangar invitation appears.
        Follow(game, mostSteps: 6);
        // The plane starts at level 1, so the level that ends the lesson is one more than the
        // number of upgrades. A single upgrade below must leave the text in place, even after a
        // restart.
        var level = $"level {game.Content.GameSettings.TutorialSettings.UpgradesRequired + 1}";
        game.RunUntil(() => game.IsInMenu);
        game.RunSeconds(1);
        Assert.True(game.Shows(level), string.Join(" | ", game.Texts));

        game.Tap("Hangar");
        game.Tap("UpgradeSoft");
        game.Tap("Back");
        game.Restart();
        game.RunUntil(() => game.IsInMenu);
        game.RunSeconds(1);
        Assert.True(game.Shows(level), string.Join(" | ", game.Texts));
    }

    [Theory]
    [MemberData(nameof(StepsFromTheThirdWin))]
    public void After_a_restart_at_any_step_the_tutorial_carries_on_and_skips_no_lesson(int steps)
    {
        using var game = Start();
        Follow(game, steps);

        game.Restart();
        Follow(game);

        Assert.Equal(TutorialStatus.Complete, game.Profile.tutorialState.status.Value);
        // Level 3 means exactly two upgrades and one collected task means one reward, so the
        // restart neither lost a lesson nor repeated it.
        Assert.Equal(3, game.Profile.aircraftStates["kestrel"].level.Value);
        Assert.Single(game.Profile.taskStates.Values, task => task.Collected.Value);
    }

    [Theory]
    [InlineData("Map", "Back")]
    [InlineData("Bank", "Back")]
    [InlineData("Settings", "Close")]
    [InlineData("Hangar", "Back")]
    [InlineData("Map", "Level 1-1", "Close", "Back")]
    [InlineData("Hangar", "UpgradeSoft", "Close", "Back")]
    public void A_player_who_looks_elsewhere_at_every_step_is_still_led_to_the_end(params string[] detour)
    {
        using var game = Start();

        var steps = Follow(game, detour: detour);

        Assert.Equal(TutorialStatus.Complete, game.Profile.tutorialState.status.Value);
        var level = game.Profile.aircraftStates["kestrel"].level.Value;
        // A detour through UpgradeSoft buys upgrades of its own, so only a lower bound holds
        // there.
        Assert.True(detour.Contains("UpgradeSoft") ? level >= 3 : level == 3, $"Level {level}");
        Assert.Single(game.Profile.taskStates.Values, task => task.Collected.Value);
        Assert.Contains("Tasks", steps);
    }

    private static GameDriver Start()
    {
        var setup = new GameSetup()
            .WithPreference(TutorialKeys.TutorialMovementStepKey, 1)
            .WithPreference(TutorialKeys.TutorialPickupStepKey, 1)
            .WithPreference(TutorialKeys.TutorialAbilityStepKey, 1);
        // The six levels share one tiny layout without goals and with an end distance of 40, so
        // that a whole tutorial run stays quick.
        foreach (var id in Careers.EasyLevels(6))
            setup.WithPatch($"Locations/{id}", """{ "sceneId": "Islands", "levelDataId": "hop", "goals": [] }""");
        return setup.WithText("Level/hop", """
            {
              "levelEndDistance": 40, "speed": 6, "flyHeight": 17,
              "playerAreaSettings": {
                "triggerOffset": 30, "destructionZoneOffset": -26, "controlRect": { "y": -6, "width": 20, "height": 20 }
              }
            }
            """).Start();
    }

    /// <summary>
    /// Ends when the tutorial is complete or after mostSteps. The default of 30 leaves room beyond
    /// the 20 steps of Way, yet stops a run that goes in circles.
    /// </summary>
    private static List<string> Follow(GameDriver game, int mostSteps = 30, string[]? detour = null)
    {
        List<string> steps = [];
        while (steps.Count < mostSteps && game.Profile.tutorialState.status.Value != TutorialStatus.Complete)
        {
            game.RunUntil(() => game.IsInMenu || game.IsInLevel);
            // Detours start only from the main screen, since a window opened by the tutorial would
            // hide the buttons they need.
            if (game.IsInMenu && detour is not null && game.IsAtHome())
                Wander(game, detour);
            // Being in a level covers both the flight and its results. If the last step was a
            // flight, the results are showing and must be left; otherwise there is a level to fly.
            steps.Add(game.IsInMenu ? FollowInvitation(game) : steps is [.., Fly] ? LeaveResults(game) : Win(game));
        }

        return steps;
    }

    /// <summary>Presses those of the buttons that can be pressed, and must be back on the main screen after them.</summary>
    private static void Wander(GameDriver game, string[] detour)
    {
        foreach (var button in detour)
        {
            game.RunSeconds(0.5f);
            if (game.CanTap(button))
                game.Tap(button);
        }

        game.RunSeconds(0.5f);
        Assert.True(game.IsAtHome(), $"Not back home after {string.Join(", ", detour)}: {string.Join(" | ", game.Texts)}");
    }

    private static string Win(GameDriver game)
    {
        using var flight = new Flight(game, PilotStyle.Ace);
        flight.FlyToEnd();
        game.RunUntil(() => game.CanTap("Next") || game.CanTap("Continue"));
        return Fly;
    }

    private static string LeaveResults(GameDriver game)
    {
        // With the tasks invitation pending, the way on is through the menu, and pressing Next
        // would pass it by.
        var isPointedAtMenu = game.Profile.tutorialState.status.Value.HasFlag(TutorialStatus.HasTasksInvitation);
        var button = isPointedAtMenu ? "Menu" : game.CanTap("Next") ? "Next" : "Continue";
        game.Tap(button);
        game.RunUntil(() => !game.IsInLevel);
        return button;
    }

    /// <summary>With no invitation in sight there is a reward to collect, or else there is Play.</summary>
    private static string FollowInvitation(GameDriver game)
    {
        game.RunSeconds(0.5f);
        // The invitation is a node inside the button it points at, so the button is found among
        // its parents. SingleOrDefault throws when two invitations show at once, which makes that
        // a failure too.
        var button = Invitations().SingleOrDefault()?.GetInParent<Button>()
            ?? UiInspector.FindButton(TaskRewardHighlight.CollectButtonName)
            ?? UiInspector.FindButton("Play")
            ?? throw new GameFault($"Stranded at: {string.Join(" | ", game.Texts)}");
        var name = button.Node.Name;
        game.Tap(button);
        return name;
    }

    private static IEnumerable<SceneObject> Invitations() =>
        Stage.FindAll<UiRect>().Select(rect => rect.Node).Where(node => node.Name == "Invitation");
}
