/*
 * Plays boss fights and story levels and takes a picture whenever an awaited moment comes. The two
 * boss shots pass a list of conditions to the function made by Photographer, which runs the game
 * until each holds, lets some seconds go by and saves the picture. Rescue takes over the plane in
 * mid-fight, and Lines has an ace fly whole missions while it watches the dialogue. The conditions
 * are awaited one after another in a single fight, so their order has to follow the order of its
 * stages.
 */
namespace Galewing.Workbench;

/// <summary>Every stage of both bosses, and every line spoken in their levels.</summary>
public static class BossShots
{
    public static IEnumerable<Shot> All =>
    [
        new("boss/condor", Condor),
        new("boss/dread_condor", DreadCondor),
        new("boss/rescue", Rescue),
        .. Campaign.ReadMissions()
            .Where(mission => mission.LocationId is "1_6_easy" or "3_6_easy" or "3_6_hard")
            .Select(mission => new Shot($"boss/lines_{mission.LocationId}", studio => Lines(studio, mission))),
    ];

    /// <summary>
    /// Conditions are tested against the fight as it stands, so one that already holds is met at
    /// once and only its extra seconds pass. A long wait before one picture can therefore run past
    /// a short animation that the next one looks for.
    /// </summary>
    private static void Condor(Studio studio)
    {
        using var fight = new BossFight(FirstBossEnemyEntity.BossId, aircraftLevel: 6, LevelScenes.Places[0]);
        var snap = Photographer(studio, fight, "condor");
        snap(() => fight.Animation == FirstBossEnemyEntity.Appearing, 1.5f, "arrival");
        snap(() => fight.Animation == FirstBossEnemyEntity.Transformation, 1.05f, "unfolding");
        snap(() => fight.Animation == "Empty", 3.2f, "guns");
        snap(() => fight.Destroyed.Any(id => id.StartsWith("wing")), 0.45f, "wing_off");
        snap(() => fight.Destroyed.Contains("shutters"), 3f, "core");
        snap(() => fight.Destroyed.Contains("core"), 1.3f, "cover");
        snap(() => fight.Animation == FirstBossEnemyEntity.Escape, 2.2f, "escape");
    }

    private static void DreadCondor(Studio studio)
    {
        using var fight = new BossFight(FirstBossSecondAppearanceEnemyEntity.BossId, aircraftLevel: 18, LevelScenes.Places[2]);
        var snap = Photographer(studio, fight, "dread_condor");
        snap(() => fight.Animation == FirstBossSecondAppearanceEnemyEntity.Transformation, 0.75f, "arrival");
        snap(() => fight.Animation == FirstBossSecondAppearanceEnemyEntity.Empty, 2.3f, "demonstration");
        snap(() => fight.Destroyed.Count > 0, 0.9f, "wings");
        snap(() => fight.Animation == FirstBossSecondAppearanceEnemyEntity.HalfDestroyed, 0.7f, "lurch");
        // Empty was awaited before, for the demonstration; the wait for HalfDestroyed in between
        // makes this a later return to it.
        snap(() => fight.Animation == FirstBossSecondAppearanceEnemyEntity.Empty, 2.3f, "brood");
        // Destroyed can hold the same id several times, so this waits until the fourth body is
        // gone.
        snap(() => fight.Destroyed.Count(id => id == "body") == 4, 3.8f, "talons");
        snap(() => fight.Destroyed.Contains("shutters"), 3f, "core");
        snap(() => fight.Destroyed.Contains("core"), 2.3f, "strongboxes");
        snap(() => fight.Animation == FirstBossSecondAppearanceEnemyEntity.Destruction, 1.8f, "destruction");
        snap(() => fight.IsOver, 1f, "fall");
    }

    /// <summary>A rescue completed in the middle of the fight, with the plane in three places.</summary>
    private static void Rescue(Studio studio)
    {
        // The goal needs one rescue, so the first notification below already completes it.
        using var fight = new BossFight(FirstBossEnemyEntity.BossId, aircraftLevel: 6, LevelScenes.Places[0],
            locationJson: """ "goals": [{ "id": "rescue", "completeCount": 1 }] """);
        var (range, game) = (fight.Range, fight.Range.Game);
        game.FrameEnded += studio.KeepTrails;
        game.RunUntil(() => fight.Animation == "Empty", seconds: 60f, what: "the guns");
        game.RunSeconds(2f);
        // The fight's own steering is turned off first, so that it does not compete with FlyTo for
        // the plane.
        fight.Steers = false;
        // The plane keeps its x and takes z at -12, -1 and 4, which become pictures 1 to 3.
        foreach (var (shot, z) in new[] { -12f, -1f, 4f }.Index())
        {
            range.FlyTo(range.Position.X, z);
            range.Channels.onMissionGoalEvent.Notify(new MissionGoalContext(MissionGoalType.SavingPeople, 1));
            game.RunSeconds(0.6f);
            studio.Snap($"boss/rescue_{shot + 1}");
        }
    }

    private static void Lines(Studio studio, Mission mission)
    {
        using var game = new Sortie(mission).Launch();
        using var flight = new Flight(game, PilotStyle.Ace);
        var seen = new HashSet<string>();
        flight.FlyToEnd(_ =>
        {
            studio.KeepTrails();
            var labels = Stage.Find<DialogueSystemView>()?.Node.GetAllInChildren<Label>();
            // The joined text of the labels identifies a line, so one that stays up for many
            // frames is taken once, and so is one that is repeated word for word. Without a
            // dialogue view there is nothing to compare.
            if (labels is not null && seen.Add(string.Concat(labels.Select(label => label.Text))))
            {
                // Sixty more frames let the new line settle on the screen before its picture.
                game.RunFrames(60);
                studio.Snap($"boss/lines_{mission.LocationId}_{seen.Count:00}");
            }
        });
    }

    /// <summary>Gives a function that waits for a moment and some seconds more, and saves the next numbered picture.</summary>
    private static Action<Func<bool>, float, string> Photographer(Studio studio, BossFight fight, string boss)
    {
        // The returned function captures the count, so numbers run on through one fight: the
        // condor's first picture is condor_01_arrival. Inserting a picture renumbers those after
        // it.
        var (game, count) = (fight.Range.Game, 0);
        game.FrameEnded += studio.KeepTrails;
        return (hasCome, seconds, name) =>
        {
            game.RunUntil(hasCome, seconds: 60f, what: name);
            game.RunSeconds(seconds);
            studio.Snap($"boss/{boss}_{++count:00}_{name}");
        };
    }
}
