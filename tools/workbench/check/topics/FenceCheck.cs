/*
 * Groups the audited routes by path and groupId, and treats a group as a fence as soon as one of
 * its routes has withLaser set. Run checks the group as a whole and then passes each route to
 * CheckPost, which checks where the post stands and what it spawns.
 */
namespace Galewing.Workbench;

/// <summary>A laser fence is strung between standing posts, at the height where it meets the player.</summary>
public static class FenceCheck
{
    public static void Run(Audit audit)
    {
        foreach (var group in audit.Routes.GroupBy(route => (route.Path, route.Record.groupId)))
        {
            var routes = group.OrderBy(route => route.Record.triggerDist).ToList();
            if (!routes.Any(route => route.Record.withLaser))
                continue;

            // Posts are counted in enemies, not routes: a single route whose spawn has a Count of
            // 2 is enough.
            var posts = routes.SelectMany(route => RouteCheck.Spawns(route.Record)).Sum(spawn => spawn.Count);
            routes[0].Require(routes[0].Record.withLaser, "withLaser", "set it on the fence's first route");
            routes[0].Require(posts >= 2, "groupId", "share it with the fence's other posts");
            foreach (var route in routes)
                CheckPost(route);
        }
    }

    private static void CheckPost(Asset<EnemyRouteData> route)
    {
        // Null when no layout has the route's id; the height comparison below is then false and
        // the route is reported.
        var flyHeight = route.Audit.Find<LevelData>(route.Id)?.flyHeight;
        route.Require(
            route.Record is { mode: PathMode.Regular, path: PointPath point } && point.Position.Y == flyHeight,
            "path",
            "stand a fence's post on a Regular PointPath at flying height");
        foreach (var spawn in RouteCheck.Spawns(route.Record))
        {
            route.Require(
                route.Audit.Find<EnemyData>(spawn.arg) is not { laserDataId: null or "" },
                "pointEvents",
                $"give \"{spawn.arg}\" a laserDataId, or choose another post");
        }
    }
}
