/*
 * Photographs the menu screens by driving a real game through its buttons and its profile. Each
 * shot starts its own game, so no progress leaks from one to another, but within a shot the order
 * matters: every step relies on the window and the profile that the step before it left. The
 * shared Snap taps a button, waits and saves, while changes to the profile stand in for play.
 */
namespace Galewing.Workbench;

/// <summary>The main screen, the map with its walls, the mission window and the tutorial's invitations.</summary>
public static class MenuShots
{
    public static IEnumerable<Shot> All =>
        [new("menu/home", Home), new("menu/places", Places), new("menu/map", Map), new("menu/wall", Wall), new("menu/tutorial", Tutorial)];

    private static void Home(Studio studio)
    {
        using var game = new GameSetup().WithoutTutorial().Start();
        foreach (var id in game.Content.MapData.aircrafts)
        {
            // The nine seconds that follow let the main screen change to this aircraft before the
            // picture.
            game.Profile.selectedAircraftId.Value = id;
            game.RunSeconds(9);
            studio.Snap($"menu/home_{id}");
        }

        Snap(studio, game, "Settings", "menu/settings");
        game.Tap("Close");
        Snap(studio, game, "BuyEnergy", "menu/energy");
        game.Tap("Close");
        Snap(studio, game, "Bank", "menu/bank");
    }

    /// <summary>The main screen of each chapter in turn: after the first chapter's last level, and after a broken wall.</summary>
    private static void Places(Studio studio)
    {
        using var game = new GameSetup().WithoutTutorial().Start();
        var chapters = game.Content.Chapters;
        Snap("menu/place_1");
        game.Profile.Win(Careers.EasyLevels(6));
        Snap("menu/place_2");
        game.Profile.completedChapters.Value = [.. chapters.Take(2).Select(chapter => chapter.chapterId)];
        Snap("menu/place_3");

        // Hides the class's own Snap inside this method. It enters the menu afresh each time, so
        // that the screen is built from the profile as just changed.
        void Snap(string name)
        {
            game.EnterMenu();
            game.RunSeconds(9);
            game.Hit(Key.Escape);
            game.RunSeconds(1);
            studio.Snap(name);
        }
    }

    private static void Map(Studio studio)
    {
        // The patch gives level 1_2_normal a goal of three castaways with a reward of 5 Hard.
        using var game = new GameSetup().WithoutTutorial()
            .WithPatch("Locations/1_2_normal", """
                { "goals": [{ "id": "castaways", "completeCount": 3,
                    "rewards": [{ "type": "Currency", "id": "Hard", "count": 5 }] }] }
                """)
            .Start();
        Snap(studio, game, "Map", "menu/map_new");
        Snap(studio, game, "Level 1-2", "menu/map_tip");
        // Going back closes the map, so the next tap on Map opens it with the new wins.
        game.Tap("Back");
        game.Profile.Win([.. Careers.EasyLevels(3), "1_1_normal", "1_1_hard"]);
        Snap(studio, game, "Map", "menu/map_isles");
        game.Tap("Back");
        game.Profile.selectedAircraftId.Value = "aurora";
        Snap(studio, game, "Map", "menu/map_aurora");
        Snap(studio, game, "Level 1-2", "menu/mission");
        Snap(studio, game, "Easy", "menu/mission_won");
        Snap(studio, game, "Hard", "menu/mission_locked");
        game.Tap("Close");

        // Closing the mission window leaves the map open beneath it, which both lookups depend on.
        var map = Stage.Find<ChapterMapView>()!.Node.GetInChildren<ScrollView>()!;
        foreach (var step in Enumerable.Range(1, 5))
        {
            // The float divisor matters: the steps give 0.2, 0.4, 0.6, 0.8 and 1, where whole
            // division would give 0 until the last.
            map.NormalizedPosition = step / 5f;
            game.RunFrames();
            studio.Snap($"menu/map_scroll_{step}");
        }
    }

    private static void Wall(Studio studio)
    {
        using var game = new GameSetup().WithoutTutorial().Start();
        game.Profile.Win(Careers.EasyLevels(12));
        game.RunSeconds(0.5f);
        studio.Snap("menu/wall_offer");
        game.Tap("Close");
        Snap(studio, game, "Map", "menu/wall_ready");
        game.Tap("Wall 2");
        game.Tap("Break it down");
        // The waits add up, so the pictures fall about 0.25, 0.6, 0.9 and 2.4 s after the tap.
        foreach (var (step, seconds) in new[] { 0.25f, 0.35f, 0.3f, 1.5f }.Index())
        {
            game.RunSeconds(seconds);
            studio.Snap($"menu/wall_break_{step + 1}");
        }
    }

    private static void Tutorial(Studio studio)
    {
        using var game = new GameSetup().WithoutTutorial().Start();
        Invite("hangar", TutorialStatus.HasHangarInvitation);
        Invite("play", TutorialStatus.HasPlayInvitation);
        Invite("tasks", TutorialStatus.HasTasksInvitation | TutorialStatus.TasksAvailable);

        void Invite(string name, TutorialStatus status)
        {
            // Assigning replaces the whole set of flags, so the previous invitation goes as the
            // next one comes.
            game.Profile.tutorialState.status.Value = status;
            game.RunSeconds(1);
            studio.Snap($"menu/tutorial_{name}");
        }
    }

    private static void Snap(Studio studio, GameDriver game, string button, string name)
    {
        game.Tap(button);
        game.RunSeconds(0.5f);
        studio.Snap(name);
    }
}
