/*
 * Photographs the windows and dialogues that interrupt play, and gathers faults in their text
 * along the way. Some shots start a whole game, others a FiringRange or a Sortie, and each then
 * forces the state it needs by writing to the profile or by notifying the game's channels
 * directly. Most pictures go through Snap, which lets the window settle and inspects its text. The
 * steps inside a shot build on each other, so balances and open windows carry over from one
 * picture to the next.
 */
namespace Galewing.Workbench;

/// <summary>The bank, the shortage windows, dialogues and the first level's lessons, each in each of its states.</summary>
public static class ProgressionShots
{
    private const string Folder = "progression";
    /// <summary>
    /// With two dollar signs only double braces interpolate, so the JSON keeps its single ones. The
    /// messages run Left, Center, Right, and Dialogues names its pictures in that same order.
    /// </summary>
    private const string Dialogue = $$"""
        { "id": "sitting", "locationId": "{{RangeSetup.LocationId}}", "trigger": "Custom", "messages": [
          { "title": "Commander", "characterId": "commander", "headerColor": "#2F80ED", "position": "Left",
            "text": "Raiders have taken the harbour. Clear the sky first, then sink whatever still shoots back. Good hunting." },
          { "title": "Mechanic", "characterId": "mechanic", "headerColor": "#2CB244", "position": "Center",
            "text": "And bring her back in one piece!" },
          { "title": "Unknown", "characterId": "villain", "headerColor": "#DE3345", "position": "Right",
            "text": "One little aeroplane? How very brave of you." } ] }
        """;

    public static IEnumerable<Shot> All =>
    [
        new($"{Folder}/bank", Bank),
        new($"{Folder}/shortage", Shortage),
        new($"{Folder}/dialogue", Dialogues),
        new($"{Folder}/opening", Openings),
        new($"{Folder}/lesson", Lessons),
        new($"{Folder}/reward", Reward),
    ];

    private static void Snap(Studio studio, GameDriver game, string name)
    {
        game.RunSeconds(0.6f);
        studio.Snap($"{Folder}/{name}");
        studio.Faults.AddRange(UiInspector.FindTextFaults());
    }

    /// <summary>
    /// Raises the shortage directly on the bus instead of by a purchase. The same state and count
    /// go to the slot generator and into the message, so the offer fits the request.
    /// </summary>
    private static void Ask(GameDriver game, CurrencyType currency, long count, RequiredItemGameState state) =>
        game.Bus.onItemRequired.Notify(
            new RequiredItemData(
                currency, count, game.Game.Services.BankSlotGenerator.TryGenerateSlot(currency, state, count), state));

    private static void Bank(Studio studio)
    {
        using var game = new GameSetup().WithoutTutorial().Start();
        game.RunFrames();
        Ask(game, CurrencyType.Hard, 10, RequiredItemGameState.Bank);
        Snap(studio, game, "bank_top");
        // Drags 1200 along y with x unchanged, which scrolls the list to its other end.
        game.Drag(new Vector2(540, 300), new Vector2(540, 1500));
        Snap(studio, game, "bank_bottom");
    }

    private static void Shortage(Studio studio)
    {
        // The short length brings the level to its end soon, where the Next button is tapped.
        using var range = new FiringRange(new RangeSetup { Place = LevelScenes.Places[0], Length = 20, AircraftId = "kestrel" });
        var game = range.Game;
        // With no energy left, Next opens the shortage window instead of another level.
        game.Profile.currency[CurrencyType.Energy].Value = 0;
        game.Tap("Next", seconds: 30);
        Snap(studio, game, "shortage_energy");
        game.Profile.currency[CurrencyType.Hard].Value = 3;
        game.Tap("Buy");
        Snap(studio, game, "shortage_confirmation");
        game.Tap("Close");

        // Putting the count of deals at the daily limit makes the same tap on Next, with energy
        // still at zero, show the sold-out window.
        game.Profile.energyDealsCurrentIteration.Value = game.Content.GameSettings.EnergySettings.EnergyDailyBuyLimit;
        game.Tap("Next");
        Snap(studio, game, "shortage_sold_out");
        Ask(game, CurrencyType.Soft, 120, RequiredItemGameState.Hangar);
        Snap(studio, game, "shortage_coins");
        // Ten times the earlier count, to show the window when the coins cost more than the player
        // can pay.
        Ask(game, CurrencyType.Soft, 1200, RequiredItemGameState.Hangar);
        Snap(studio, game, "shortage_coins_unaffordable");
        Ask(game, CurrencyType.Hard, 100, RequiredItemGameState.Game);
        Snap(studio, game, "shortage_gems");
    }

    private static void Dialogues(Studio studio)
    {
        using var range = new FiringRange(new RangeSetup
        {
            Place = LevelScenes.Places[0],
            AircraftId = "kestrel",
            Records = { [$"{ResourcesContent.DialoguesSubfolder}/sitting"] = Dialogue },
        });
        range.RunUntilAlive();
        range.Game.RunSeconds(1);
        range.Channels.externalDialogueRequest.Notify("sitting");
        foreach (var side in (string[])["left", "center", "right"])
        {
            Snap(studio, range.Game, $"dialogue_{side}");
            // Each tap moves on to the next message, so the following picture shows the next side.
            range.Game.Tap(NarrativeScreens.DialogueName);
        }
    }

    /// <summary>Levels whose first words are spoken from either side, and the countdown that follows them.</summary>
    private static void Openings(Studio studio)
    {
        foreach (var locationId in (string[])["1_2_easy", "1_4_easy", "3_1_easy"])
        {
            // Disposed at the end of each pass, so one sortie is gone before the next is launched.
            using var game = new Sortie(new Mission(locationId, AircraftLevel: 1)).Launch();
            game.RunSeconds(1.4f);
            studio.Snap($"{Folder}/opening_{locationId}");
            studio.Faults.AddRange(UiInspector.FindTextFaults());
        }

        // Tapped away, the dialogue lets the countdown begin.
        using var hasty = new Sortie(new Mission("1_2_easy", AircraftLevel: 1)).Launch();
        hasty.RunSeconds(1.4f);
        // Taps until the view is gone, so the number of messages in the level's dialogue does not
        // matter.
        while (Stage.Find<DialogueSystemView>() is not null)
            hasty.Tap(NarrativeScreens.DialogueName);
        hasty.RunSeconds(1.5f);
        studio.Snap($"{Folder}/opening_tapped_away");
    }

    private static void Lessons(Studio studio)
    {
        using var range =
            new FiringRange(new RangeSetup { Place = LevelScenes.Places[0], AircraftId = "kestrel", IsFirstLevel = true });
        var (game, channels) = (range.Game, range.Channels);
        game.FrameEnded += studio.KeepTrails;
        game.RunUntil(() => channels.isPausedByTutorial.Value);
        Snap(studio, game, "lesson_steering");
        range.MoveFinger(new Vector2(-200, 0));

        // Waits one second beyond the drop delay, so that the enemy reported destroyed next is
        // late enough to leave a powerup.
        game.RunSeconds(game.Content.GameSettings.TutorialSettings.PowerupDropDelay + 1);
        // No enemy is shot down; the notice alone reports one, 6 to the right of the plane and 12
        // ahead.
        channels.onEnemyUnitDestroyed.Notify(
            new() { enemyId = "dart", pos = channels.playerPosWorld.Value + new Vector3(6, 0, 12) });
        game.RunUntil(() => channels.isPausedByTutorial.Value);
        Snap(studio, game, "lesson_powerup");
        range.MoveFinger(new Vector2(200, 0));

        // The finger's move ends the powerup lesson's pause. Time passes before the flag is
        // watched again, so that pause is not taken for the bomb lesson's.
        game.RunSeconds(1);
        game.RunUntil(() => channels.isPausedByTutorial.Value, seconds: 60);
        Snap(studio, game, "lesson_bomb");
    }

    private static void Reward(Studio studio)
    {
        using var game = new GameSetup().Start();
        game.RestartWith(profile =>
        {
            // Marks the first levels as passed and won and reports one finished stage for each,
            // which earns the task reward that the Tasks window then shows.
            foreach (var id in game.Content.Chapters[0].levels[0].Take(TutorialControllerPm.TaskRewardAfterMissionCount))
            {
                profile.tutorialState.stagesPassed.Add(id);
                profile.Win([id]);
                game.Bus.onTaskUpdated.Notify(new TaskMessage { Type = GoalType.CompleteAnyStage, Count = 1 });
            }
        });
        game.Tap("Tasks");
        Snap(studio, game, "reward_framed");
    }
}
