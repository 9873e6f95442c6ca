/*
 * Takes the screens over a level on a short firing range, one sitting for each method. Sitting
 * builds the range, and hands the method a snap function that waits, saves a picture and gathers
 * faults in the texts. States come about partly through real input, such as taps and keys, and
 * partly by writing to the level's channels or the profile. A screen that the range would not
 * bring up by itself gets an entity of its own, fed by a private event. Each method is a script
 * whose steps build on the ones before.
 */
namespace Galewing.Workbench;

/// <summary>Each screen that lies over a level, in each of its states.</summary>
public static class LevelUiShots
{
    private const string Folder = "level_ui";
    /// <summary>
    /// These are bare JSON members, which RangeSetup puts into the location's record after a comma
    /// of its own, so they neither begin nor end with one.
    /// </summary>
    private const string Rewards = """
        "firstRewards": { "Soft": 180, "Hard": 3, "Energy": 5 }, "secondRewards": { "Soft": 60 }
        """;

    /// <summary>
    /// Begins with a comma because it is joined straight onto Rewards; by default nothing is joined
    /// and the record stays valid.
    /// </summary>
    private const string Goal = """, "goals": [{ "id": "rescue", "completeCount": 3 }]""";

    // The range's location becomes the campaign's first, whose results the tutorial shapes.
    private static readonly Action<GameSetup> FirstOfCampaign =
        setup => setup.WithPatch("Chapters/chapter_1", $$"""{ "levels": [["{{RangeSetup.LocationId}}"]] }""");

    public static IEnumerable<Shot> All =>
    [
        Sitting("hud", Hud, Goal),
        Sitting("pause", Pause),
        Sitting("defeat", Defeat, Goal),
        Sitting("victory", Victory, Goal),
        Sitting("replay", Replay),
        Sitting("tutorial", (range, snap) => WinUnder(range, snap, TutorialStatus.LobbyForced), amend: FirstOfCampaign),
        Sitting("invitation", (range, snap) => WinUnder(range, snap, TutorialStatus.HasTasksInvitation),
            amend: FirstOfCampaign),
        Sitting("developer", Developer),
    ];

    /// <summary>
    /// The amendment runs after the range has registered its own records, so it can patch what they
    /// are listed in. The wait in snap comes before the picture and counts from the step before it.
    /// </summary>
    private static Shot Sitting(
        string name, Action<FiringRange, Action<string, float>> play, string goals = "", Action<GameSetup>? amend = null) =>
        new($"{Folder}/{name}", studio =>
        {
            using var range = new FiringRange(new RangeSetup
            {
                Place = LevelScenes.Places[0],
                Length = 80,
                AircraftId = "kestrel",
                LocationJson = Rewards + goals,
                Amend = amend,
            });
            range.Game.FrameEnded += studio.KeepTrails;
            play(range, (state, wait) =>
            {
                range.Game.RunSeconds(wait);
                studio.Snap($"{Folder}/{name}_{state}");
                studio.Faults.AddRange(UiInspector.FindTextFaults());
            });
        });

    /// <summary>
    /// The countdown is taken before RunUntilAlive, since it belongs to the time before the plane
    /// can be played. After that the states pile up on one screen.
    /// </summary>
    private static void Hud(FiringRange range, Action<string, float> snap)
    {
        snap("countdown", 2.4f);
        range.RunUntilAlive();
        foreach (var pickup in (string[])["powerup_damage", "powerup_magnet", "powerup_shield"])
            range.Drop(pickup);
        range.Game.RunSeconds(2);
        range.Hurt(45);
        range.Channels.multiplier.Value = 16;
        snap("busy", 0.4f);
        range.Game.Hit(Key.Digit1);
        range.Game.RunSeconds(4);
        range.Game.Hit(Key.Digit2);
        // The range has no boss, so the animation of its name is run directly on the view.
        range.Views.Node.Require<BossNameUIView>().RunAnimation("Condor");
        snap("boss", 0.5f);
        // The declaration keeps the entity alive until the method returns; disposing it sooner
        // would end the praise before its picture.
        using var praise = PraiseExcellence(range);
        snap("excellent", 0.3f);
        range.Game.RunSeconds(2.5f);
        // Takes 70% of the health that is left, not of the full amount: 50 becomes 15.
        range.Hurt(range.Health * 0.7f);
        using var warning = AnnounceRocket(range);
        snap("danger", 0.2f);
    }

    /// <summary>
    /// Lifting the finger gives the soft pause and Escape the hard one. Each tap needs the button
    /// that the step before it brought up, so Done has to close the settings before the mission can
    /// be quit.
    /// </summary>
    private static void Pause(FiringRange range, Action<string, float> snap)
    {
        range.RunUntilAlive();
        range.LiftFinger();
        snap("soft", 1.5f);
        range.Game.Hit(Key.Escape);
        snap("hard", 0.5f);
        range.Game.Tap("Continue");
        snap("resume", 0.6f);
        range.Game.Hit(Key.Escape);
        range.Game.Tap("Settings");
        snap("settings", 0.5f);
        range.Game.Tap("Done");
        range.Game.Tap("Quit mission");
        snap("confirmation", 0.5f);
        range.Game.Tap("Quit");
        snap("quit", 1);
    }

    private static void Defeat(FiringRange range, Action<string, float> snap)
    {
        range.RunUntilAlive();
        CollectCoins(range);
        range.Hurt(range.Health);
        snap("revive", 3.8f);
        range.Game.Tap(ReviveScreen.GemsButtonName);
        range.RunUntilAlive();

        // With no gems left, the second death cannot be paid for as the first was.
        range.Game.Profile.currency[CurrencyType.Hard].Value = 0;
        range.Hurt(range.Health);
        range.Game.Tap(ReviveScreen.AdButtonName);
        // The ad is closed right away, whereas Victory lets its rewarded seconds pass before going
        // on.
        range.Game.Tap(AdScreen.CloseButtonName);
        snap("revive_spent", 1.3f);
        range.Game.Tap("Give up");
        snap("results", 1);
    }

    private static void Victory(FiringRange range, Action<string, float> snap)
    {
        range.RunUntilAlive();
        CollectCoins(range);
        Score(range, kills: 12);
        // Three notifications of one rescue each meet the completeCount of 3 in Goal.
        for (var rescue = 0; rescue < 3; rescue++)
            range.Channels.onMissionGoalEvent.Notify(new MissionGoalContext(MissionGoalType.SavingPeople, 1));
        snap("rescued", 0.5f);
        range.Game.RunUntil(() => range.Channels.isLevelComplete.Value);
        snap("banner", 0.8f);
        // The wait adds to the banner's, so the results are taken 3.3 seconds after the level is
        // complete.
        snap("results", 2.5f);
        range.Game.Tap(ResultsScreen.DoubleButtonName);
        range.Game.RunSeconds(LocalAd.RewardedSeconds);
        snap("doubled", 1);
    }

    private static void Replay(FiringRange range, Action<string, float> snap)
    {
        var saved = range.Game.Profile.locationStates[RangeSetup.LocationId];
        (saved.isCompleted.Value, saved.highScore.Value) = (true, 1_000_000);
        range.RunUntilAlive();
        CollectCoins(range);
        Score(range, kills: 6);
        range.Game.RunUntil(() => range.Results.Count > 0);
        snap("results", 2.5f);
    }

    private static void WinUnder(FiringRange range, Action<string, float> snap, TutorialStatus status)
    {
        // The status is set as the location completes, not before the flight, so it shapes the
        // results without bringing lessons into the level.
        range.Game.Bus.onLocationComplete.SubscribeWithSkip(_ => range.Game.Profile.tutorialState.status.Value = status);
        range.RunUntilAlive();
        range.Game.RunUntil(() => range.Results.Count > 0);
        snap("results", 2.5f);
    }

    private static void Developer(FiringRange range, Action<string, float> snap)
    {
        using var overlay = new DevSettingsEntity();
        // The radius and health controls have empty setters, so edits to them go nowhere, and
        // health reads a constant 70. They are there to show each kind of control.
        DevSettingsScreenConfig.AddFloatField("Loot radius", () => range.Game.Profile.lootRadius.Value, _ => { });
        DevSettingsScreenConfig.AddToggle("Water", () => DevSettings.water, isOn => DevSettings.water = isOn);
        DevSettingsScreenConfig.AddSlider("Health", true, 0, 100, () => 70, _ => { });
        DevSettingsScreenConfig.AddButton("Win", () => range.Channels.isLevelComplete.Value = true);
        range.Game.RunFrames(2);
        range.Game.Hit(Key.Q);
        snap("overlay", 0.2f);
    }

    /// <summary>A level with no count of enemies calls the first one downed excellent.</summary>
    private static FeedbackEntity PraiseExcellence(FiringRange range)
    {
        // The event is private to this entity, so the kill is not counted by the level's score.
        // The caller must dispose the result.
        var kills = new ReactiveEvent<EnemyUnitDestructionData>();
        var praise = new FeedbackEntity(new FeedbackEntity.Ctx
        {
            playerWasUnderDamage = new ObservableValue<bool>(),
            countEnemies = 0,
            scoreMultiplier = new ObservableValue<int>(1),
            onEnemyUnitDestroyed = kills,
            onAudioPlay = range.Game.Bus.onAudioStateChange,
            settings = range.Game.Content.FeedbackSettings,
            levelUiViewProvider = range.Channels.uiViewProvider,
        });
        kills.Notify(default!);
        return praise;
    }

    private static RocketsEventUIEntity AnnounceRocket(FiringRange range)
    {
        // Only the warning listens to this event, so no rocket enters the level. The caller must
        // dispose the result.
        var spawns = new ReactiveEvent<EnemySpawnData>();
        var warning = new RocketsEventUIEntity(new RocketsEventUIEntity.Ctx
        {
            view = range.Views.RocketsEventUI,
            camera = range.Level.Camera,
            onEnemySpawned = spawns,
            offset = range.Channels.triggerPos,
        });
        // A straight line from the front right to the origin, about 36.9 units long (the root of
        // 8² + 36²), which also serves as the despawn distance.
        var path = new DirectPath { From = new Vector3(8, 0, 36), To = new Vector3(0, 0, 0) };
        spawns.Notify(new EnemySpawnData
        {
            enemyId = RocketsEventUIPm.RocketIdMask,
            routeData = new EnemyRouteData { path = path },
            offset = range.Channels.playerPosWorld.Value,
            despawnDist = path.Length,
            spawnDelay = 2,
        });
        return warning;
    }

    /// <summary>Downs enemy parts that are worth a score, as a combo.</summary>
    private static void Score(FiringRange range, int kills)
    {
        // One part serves for each kill, so 12 kills are worth 3000 points before any multiplier.
        // These go through the level's own channel and do count.
        var part = new EnemyUnitData { score = 250 };
        for (var kill = 0; kill < kills; kill++)
            range.Channels.onEnemyUnitDestroyed.Notify(new EnemyUnitDestructionData { unitData = part });
    }

    private static void CollectCoins(FiringRange range)
    {
        for (var coin = 0; coin < 8; coin++)
            range.Drop("coin_big");
        // The plane needs this time to gather the coins before the caller hurts it or scores.
        range.Game.RunSeconds(2);
    }
}
