/*
 * Audits each LevelData on its own: scale, flying height, player area, enemy total, warm-up
 * templates and boss events. Run does the plain checks itself and gives the rest to helpers; the
 * duration is checked only for layouts that a location uses. The enemy total relies on
 * RouteCheck.Spawns to decide which events bring enemies in.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>A layout's scale and length, its boss's place and its count of enemies.</summary>
public static class LayoutCheck
{
    private const float FlyHeight = LevelCamera.FlyHeight;
    /// <summary>
    /// Both limits are in seconds and inclusive. At a speed of 5 they allow a levelEndDistance from
    /// 300 to 600.
    /// </summary>
    private const float ShortestLevel = 60;
    private const float LongestLevel = 120;

    /// <summary>A little past the farthest ground in view.</summary>
    private const float MinTriggerOffset = 28;

    /// <summary>The bottom of the view.</summary>
    private const float MaxDestructionOffset = -19;

    public static void Run(Audit audit)
    {
        foreach (var asset in audit.All<LevelData>())
        {
            var level = asset.Record;
            asset.RequirePositive(level.speed);
            asset.RequirePositive(level.levelEndDistance);
            asset.Require(level.flyHeight == FlyHeight, "flyHeight", $"set it to {FlyHeight}, which the camera is made for");
            CheckPlayerArea(asset.Part("playerAreaSettings", level.playerAreaSettings));
            CheckEnemyCount(asset);
            if (audit.All<LocationData>().Any(location => location.Record.levelDataId == asset.Id))
                CheckDuration(asset);
            // The keys of the warm-up table are enemy ids, and each must have a template.
            foreach (var enemyId in level.unitsWarmupData.Keys)
                asset.NamesTemplate("unitsWarmupData", enemyId, EnemiesSubfolder);
            foreach (var boss in asset.Parts("events", level.events.OfType<BossSpawnEvent>()))
                CheckBossEvent(boss, level);
        }
    }

    private static void CheckPlayerArea(Asset<PlayerAreaSettings> asset)
    {
        var area = asset.Record;
        asset.Require(area.controlRect is { Width: > 0, Height: > 0 }, "controlRect", "give it a width and a height");
        asset.Require(
            area.triggerOffset >= MinTriggerOffset,
            "triggerOffset",
            $"raise it to {MinTriggerOffset}, or things appear in view");
        // The offset is negative and grows downwards: -25 passes, -10 is reported.
        asset.Require(
            area.destructionZoneOffset <= MaxDestructionOffset,
            "destructionZoneOffset",
            $"lower it to {MaxDestructionOffset} or less, or things vanish in view");
    }

    /// <summary>A boss holds its level up, so the way to it may be short.</summary>
    private static void CheckDuration(Asset<LevelData> asset)
    {
        var level = asset.Record;
        var seconds = level.levelEndDistance / level.speed;
        // At a speed of 5, 200 units last 40 s and pass only with a boss event, while 700 units
        // last 140 s and are reported even with one.
        asset.Require(
            seconds <= LongestLevel && (seconds >= ShortestLevel || level.events.OfType<BossSpawnEvent>().Any()),
            "levelEndDistance",
            $"let the level last from {ShortestLevel} to {LongestLevel} s, not {seconds:0}");
    }

    private static void CheckEnemyCount(Asset<LevelData> asset)
    {
        var level = asset.Record;
        // Adds up the Count of each spawn, not the number of events: 2 enemies in the scene, a
        // group of 3 and a single one make 6. Spawns without an arg are left out.
        var total = level.enemiesCountScene + level.Routes.SelectMany(RouteCheck.Spawns).Sum(spawn => spawn.Count);
        asset.Require(
            level.enemiesCountTotal == total,
            "enemiesCountTotal",
            $"set it to {total}: the routes' enemies and the scene's");
    }

    private static void CheckBossEvent(Asset<BossSpawnEvent> boss, LevelData level)
    {
        // The boss must be in play before the finish line, or the level ends without it.
        var delay = boss.Audit.All<GameSettings>().Sum(game => game.Record.BossAppearingDelay);
        // Both ends are exclusive. The boss needs its delay plus one more second of scrolling
        // before the finish: with an end at 600, a delay of 2 and a speed of 5, the latest is 600
        // - 3 * 5 = 585. The sum reads the delay from the settings, and gives 0 if there are none.
        var (earliest, latest) = (level.playerAreaSettings.triggerOffset, level.levelEndDistance - (delay + 1) * level.speed);
        boss.Names("BossId", boss.Record.BossId, BossesSubfolder);
        boss.Require(
            boss.Record.OccurenceDistance > earliest && boss.Record.OccurenceDistance < latest,
            "OccurenceDistance",
            $"put it between {earliest} and {latest}");
    }
}
