/*
 * Walks through the windows outside a level by tapping named buttons, and takes a picture in each
 * state. Sitting starts a fresh game for each method and hands it a snap function, which also
 * gathers faults in the texts on screen. The methods bring about their states by changing the
 * profile, notifying the bus, restarting or moving the clock. Taps depend on what is open at that
 * moment, so their order matters.
 */
namespace Galewing.Workbench;

/// <summary>The hangar, the tasks window, the offers and the rating prompt, in each of their states.</summary>
public static class HangarShots
{
    public static IEnumerable<Shot> All =>
    [
        Sitting("hangar", Hangar),
        Sitting("tasks", Tasks),
        Sitting("tutorial", Tutorial),
        Sitting("offers", Offers),
        Sitting("rate_us", RateUs),
    ];

    private static Shot Sitting(string name, Action<GameDriver, Action<string>> play) => new($"windows/{name}", studio =>
    {
        using var game = new GameSetup().WithoutTutorial().Start();
        play(game, state =>
        {
            game.RunSeconds(0.6f);
            studio.Snap($"windows/{name}_{state}");
            studio.Faults.AddRange(UiInspector.FindTextFaults());
        });
    });

    private static void Hangar(GameDriver game, Action<string> snap)
    {
        game.Profile.currency[CurrencyType.Soft].Value = 4200;
        game.Tap("Hangar");
        snap("new");
        game.Tap(HangarScreen.SoftUpgradeName);
        game.Press(new Vector2(400, 1100));
        // A frame has to pass between press and move, so that the game sees a finger going down at
        // one point and then dragged. It is still down when the picture is taken.
        game.RunFrames();
        game.Move(new Vector2(760, 1020));
        snap("turned");
        game.Release();
        foreach (var (id, state) in ((string, string)[])
                 [("harrier", "for_sale"), ("bastion", "needs_chapter"), ("lancer", "needs_stars"), ("aurora", "needs_offer")])
        {
            game.Tap(id);
            snap(state);
        }

        game.Tap("ComingSoon");
        snap("coming_soon");

        game.Tap("Back");
        // Aircraft are granted through the bus while the hangar is closed, so that it opens again
        // with them owned.
        foreach (var (id, levels) in ((string, int)[])[("bastion", 17), ("lancer", 24), ("aurora", AircraftData.MaxLevel)])
            game.Bus.onProfileItemCollected.Notify(new ProfileCollectData(ItemsCategoryType.Aircraft, id, levels));
        game.Tap("Hangar");
        game.Tap("lancer");
        snap("owned");
        game.Tap("aurora");
        game.Tap("Select");
        snap("top_level");
    }

    private static void Tasks(GameDriver game, Action<string> snap)
    {
        game.Tap("Tasks");
        snap("new");
        foreach (var (index, task) in game.Game.Services.TasksStorage.GenerateRandomQuests().Index())
            task.progress.Value = task.goal.count / (index + 1);
        snap("under_way");
        game.Tap("Collect");
        // Moving the clock on by a day ends the tasks' period without waiting.
        game.Clock.Advance(TimeSpan.FromDays(1));
        snap("period_over");
    }

    private static void Tutorial(GameDriver game, Action<string> snap)
    {
        var status = game.Profile.tutorialState.status;
        game.Tap("Hangar");
        // The hangar is already open, so the hints follow the flags: first with the hangar
        // invitation, then without it.
        status.Value = TutorialStatus.HasMainMenuInvitation | TutorialStatus.HasHangarInvitation;
        snap("upgrade");
        status.Value = TutorialStatus.HasMainMenuInvitation;
        snap("leave_hangar");
    }

    private static void Offers(GameDriver game, Action<string> snap)
    {
        game.RestartWith(profile => profile.Win("3_1_easy", "3_2_easy"));
        snap("timed");
        // Restarting 200 minutes later shows what remains once the timed offer has run out.
        game.Restart(TimeSpan.FromMinutes(200));
        snap("endless");
        game.Tap("Close");
        snap("icons");
    }

    private static void RateUs(GameDriver game, Action<string> snap)
    {
        game.RestartWith(profile => profile.Win("2_3_easy"));
        snap("prompt");
    }
}
