namespace Galewing.Workbench;

/// <summary>Each screen that lies over a level, in each of its states.</summary>
public static class LevelUiShots
{
    private const string Folder = "level_ui";
    private const string Rewards = """
        "firstRewards": { "Soft": 180, "Hard": 3, "Energy": 5 }, "secondRewards": { "Soft": 60 }
        """;

    private const string Goal = """, "goals": [{ "id": "rescue", "completeCount": 3 }]""";

    public static IEnumerable<Shot> All =>
    [
        Sitting("hud", Hud, Goal),
        Sitting("pause", Pause),
        Sitting("defeat", Defeat, Goal),
        Sitting("victory", Victory),
        Sitting("developer", Developer),
    ];

    private static Shot Sitting(string name, Action<FiringRange, Action<string, float>> play, string goals = "") =>
        new($"{Folder}/{name}", studio =>
        {
            using var range = new FiringRange(new RangeSetup
            {
                Place = LevelScenes.Places[0],
                Length = 80,
                AircraftId = "kestrel",
                LocationJson = Rewards + goals,
            });
            range.Game.FrameEnded += studio.KeepTrails;
            play(range, (state, wait) =>
            {
                range.Game.RunSeconds(wait);
                studio.Snap($"{Folder}/{name}_{state}");
                studio.Faults.AddRange(UiInspector.FindTextFaults());
            });
        });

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
        range.Views.Node.Require<BossNameUIView>().RunAnimation("Condor");
        snap("boss", 0.5f);
        range.Game.RunSeconds(2.5f);
        range.Hurt(range.Health * 0.7f);
        using var warning = AnnounceRocket(range);
        snap("danger", 0.2f);
    }

    private static void Pause(FiringRange range, Action<string, float> snap)
    {
        range.RunUntilAlive();
        range.LiftFinger();
        snap("soft", 1.5f);
        range.Game.Hit(Key.Escape);
        snap("hard", 0.5f);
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
        range.Game.Tap("Give up");
        snap("results", 1);
    }

    private static void Victory(FiringRange range, Action<string, float> snap)
    {
        range.RunUntilAlive();
        CollectCoins(range);
        range.Game.RunUntil(() => range.Channels.isLevelComplete.Value);
        snap("banner", 0.8f);
        snap("results", 2.5f);
        range.Game.Tap(ResultsScreen.DoubleButtonName);
        range.Game.RunSeconds(LocalAd.RewardedSeconds);
        snap("doubled", 1);
    }

    private static void Developer(FiringRange range, Action<string, float> snap)
    {
        using var overlay = new DevSettingsEntity();
        DevSettingsScreenConfig.AddFloatField("Loot radius", () => range.Game.Profile.lootRadius.Value, _ => { });
        DevSettingsScreenConfig.AddToggle("Water", () => DevSettings.water, isOn => DevSettings.water = isOn);
        DevSettingsScreenConfig.AddSlider("Health", true, 0, 100, () => 70, _ => { });
        DevSettingsScreenConfig.AddButton("Win", () => range.Channels.isLevelComplete.Value = true);
        range.Game.RunFrames(2);
        range.Game.Hit(Key.Q);
        snap("overlay", 0.2f);
    }

    private static RocketsEventUIEntity AnnounceRocket(FiringRange range)
    {
        var spawns = new ReactiveEvent<EnemySpawnData>();
        var warning = new RocketsEventUIEntity(new RocketsEventUIEntity.Ctx
        {
            view = range.Views.RocketsEventUI,
            camera = range.Level.Camera,
            onEnemySpawned = spawns,
            offset = range.Channels.triggerPos,
        });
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

    private static void CollectCoins(FiringRange range)
    {
        for (var coin = 0; coin < 8; coin++)
            range.Drop("coin_big");
        range.Game.RunSeconds(2);
    }
}
