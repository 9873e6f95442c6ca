/*
 * Checks each route's own fields, then each of its events: its position on the path, the thing it
 * names and, for spawns, whether the enemy suits the route. CheckEvent picks the check by the
 * event's type and sends spawns on to CheckSpawn, which uses NeverLeaves and IsKillable to find
 * enemies that would hold a level open. Spawns also serves FenceCheck and LayoutCheck, so a change
 * to it alters their counts.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>A route's events name things that exist, and its enemies can enter and can leave.</summary>
public static class RouteCheck
{
    private const string RocketMark = "event_rocket";

    public static void Run(Audit audit)
    {
        foreach (var route in audit.Routes)
        {
            route.MayName("overrideDropId", route.Record.overrideDropId, DropDataSubfolder);
            route.Require(route.Record.altitude == 0, "altitude", "put the height into the path: the game ignores this");
            route.Require(!route.Record.isMovingAlongWithCamera, "isMovingAlongWithCamera", "use mode: the game ignores this");
            foreach (var pathEvent in route.Parts("pointEvents", route.Record.pointEvents))
                CheckEvent(pathEvent, route.Record);
        }
    }

    /// <summary>The events that bring enemies in.</summary>
    public static IEnumerable<BaseSpawnEvent> Spawns(EnemyRouteData route) =>
        route.pointEvents.OfType<BaseSpawnEvent>().Where(spawn => !string.IsNullOrEmpty(spawn.arg));

    private static void CheckEvent(Asset<PathEventBase> asset, EnemyRouteData route)
    {
        // A malformed path cannot be measured and is reported by PathCheck, so only the position
        // check is skipped; the names are still checked.
        if (PathCheck.IsWellFormed(route.path))
        {
            var distance = asset.Record.GetLengthOnPath(route.path);
            asset.Require(
                distance >= 0 && distance <= route.path.Length,
                "placementArg",
                "place it on the path; a Percent runs from 0 to 1");
        }

        // Events of other types have only their position checked. A spawn with an empty arg still
        // reaches CheckSpawn, although Spawns leaves it out.
        switch (asset.Record)
        {
            case BaseSpawnEvent spawn:
                CheckSpawn(asset.Part("", spawn), route);
                break;
            case SpawnHumanEvent human:
                asset.Names("arg", human.arg, HumanSubfolder);
                break;
            case SpawnLootEvent loot:
                asset.Names("arg", loot.arg, PickupsSubfolder);
                break;
        }
    }

    private static void CheckSpawn(Asset<BaseSpawnEvent> asset, EnemyRouteData route)
    {
        var spawn = asset.Record;
        asset.Names("arg", spawn.arg, EnemiesSubfolder);
        asset.Require(route.takeoffDistance <= 0 || spawn.delay > 0, "delay", "set it above 0, which a take-off needs");
        // Count is stated apart from the offsets, and other checks add it up, so the two must
        // agree.
        if (spawn is GroupSpawnEvent group)
            asset.Require(group.Offsets.Count == group.Count, "Count", "give one offset for each enemy, and their number here");

        if (spawn.arg?.Contains(RocketMark) == true)
        {
            // A rocket is recognised by its id alone, and all the conditions on spawn and route
            // must hold together.
            asset.Require(
                spawn is { delay: > 0, placementArg: 0 } && route is { mode: PathMode.MovingWithCamera, path: DirectPath },
                "arg",
                "give a rocket a delay for its warning, and start it at 0 on a MovingWithCamera DirectPath");
        }

        // The checks below need the enemy's data, so an unknown id ends here.
        if (asset.Audit.Find<EnemyData>(spawn.arg) is not { } enemy)
            return;

        asset.Require(
            enemy is not AirMineEnemyData || !route.pointEvents.OfType<SpeedChangeEvent>().Any(),
            "arg",
            "remove the route's speed changes: an air mine sets its own speed");
        // A negative speed is allowed without a delay: speed -1 with delay 0 passes, with delay 1
        // it is reported.
        asset.Require(
            enemy is not AirMineEnemyData || route.speed >= 0 || spawn.delay <= 0,
            "delay",
            "remove it, or give the route a speed: after a delay an air mine would fly backwards");
        // Either way out is enough: an enemy that leaves may be immune, and one that stays must be
        // killable.
        asset.Require(
            !NeverLeaves(route) || IsKillable(asset.Audit, enemy),
            "arg",
            "let it leave, or choose an enemy that can be shot down: it would keep the level from ending");
    }

    /// <summary>
    /// Only a route that moves with the camera can keep its enemies in view for good: by standing
    /// on a point, circling a loop, or having no forward speed. One speed change to 0 or less is
    /// enough, even if a later one speeds up again.
    /// </summary>
    private static bool NeverLeaves(EnemyRouteData route) => route.mode == PathMode.MovingWithCamera
        && (route.path is PointPath or LoopedBezierPath
            || route.speed <= 0
            || route.pointEvents.OfType<SpeedChangeEvent>().Any(change => change.targetSpeed <= 0));

    private static bool IsKillable(Audit audit, EnemyData enemy)
    {
        // Only units that must be destroyed count. An enemy with none of them is not killable, and
        // a single one immune to Regular damage rules it out. A unit whose data is not found
        // counts as vulnerable.
        var vital = enemy.units.Values.Where(unit => !unit.doesNotRequireDestruction).ToList();
        return vital.Count > 0
            && !vital.Any(unit => audit.Find<EnemyUnitData>(unit.unitId)?.damageImmunityMask.HasFlag(DamageType.Regular) == true);
    }
}
