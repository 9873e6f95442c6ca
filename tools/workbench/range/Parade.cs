/*
 * Builds short levels in which an enemy, or a small group, follows a route written out here. A
 * name looked up in the table gives its routes, which Of writes into a range setup as JSON;
 * callers can also pass routes of their own. The helpers build on one another: Route sets the
 * trigger and events, InView ties a route to the camera, and Hold, Dive, Swoop and Drive add a
 * path and a speed. At counts positions from the view at the act's start, so a change of Start
 * moves points and trigger together.
 */
using Newtonsoft.Json;

namespace Galewing.Workbench;

/// <summary>One short level for each kind of enemy, routed as it is meant to be, on the lanes of the islands.</summary>
public static class Parade
{
    /// <summary>
    /// The speed of the level, not of the enemies, whose routes carry their own.
    /// </summary>
    private const float Speed = 6f;

    /// <summary>Where the player area is when an act starts, just after the plane has flown in.</summary>
    public const float Start = 20f;

    private const float Air = LevelCamera.FlyHeight;
    private const float Sea = -0.4f;
    /// <summary>
    /// An x, unlike the two heights above: At(Road, 0f, 30f) gives (-8, 0, 50).
    /// </summary>
    private const float Road = -8f;

    /// <summary>
    /// Built once and shared between calls. A level gets only the JSON that Of writes from these
    /// routes, so they must not be changed in place.
    /// </summary>
    private static readonly Dictionary<string, EnemyRouteData[]> Acts = new()
    {
        ["dart"] = [.. Enumerable.Range(0, 5).Select(i => Swoop("dart", delay: i * 0.35f))],
        ["hornet"] = [Dive("hornet", 4f, count: 3)],
        ["scythe"] = [Dive("scythe", 4f, count: 2, gap: 8f)],
        ["marauder"] = [Dive("marauder", 2.5f)],
        ["helicopter"] = [Hold("helicopter", -4f, 7f), Hold("helicopter", 5f, 9f)],
        ["stinger"] = [Hold("stinger", -3f, 8f)],
        ["gunship"] = [Hold("gunship", 0f, 8f)],
        ["mortar"] = [Hold("mortar", 0f, 8f)],
        ["barrier_ship"] = [Hold("barrier_ship", 0f, 8f)],
        ["laser_cutter"] = [Hold("laser_cutter", 0f, 7f)],
        ["shielded_cutter"] = [Hold("shielded_cutter", 0f, 7f), Hold("support_drone", -6f, 4f), Hold("support_drone", 6f, 4f)],
        ["dreadnought"] = [Hold("dreadnought", 0f, 6f)],
        ["flying_bomb"] = [Dive("flying_bomb", 4f), Dive("dart", 4f, count: 2, gap: 7f)],
        ["air_mine"] = [Drive("air_mine", At(3f, Air, 18f), At(3f, Air, -30f), speed: -1f)],
        ["freighter"] = [Drive("freighter", At(0f, Air, 20f), At(0f, Air, 140f), 4.2f)],
        ["gunboat"] = [Drive("gunboat", At(-1.5f, Sea, 30f), At(-1.5f, Sea, 90f), 2f)],
        ["missile_boat"] = [Drive("missile_boat", At(1.5f, Sea, 30f), At(1.5f, Sea, 90f), 2f)],
        ["battleship"] = [Drive("battleship", At(0f, Sea, 37f), At(0f, Sea, 200f), 3.8f)],
        ["tank"] = [Drive("tank", At(Road, 0f, 30f), At(Road, 0f, 90f), 2f)],
        ["emplacement"] = [Route(new PointPath(At(Road, 0f, 30f)), Spawn("emplacement"))],
        ["heavy_emplacement"] = [Route(new PointPath(At(Road, 0f, 30f)), Spawn("heavy_emplacement"))],
        ["placed"] = [],
        ["jump_jet"] = [TakeOff()],
        ["carrier"] = [Airlift()],
        ["fence_post"] = [Fence()],
        ["event_rocket"] = [Rocket()],
        ["castaway"] = [Stranded("castaway", At(Road, 0f, 30f)), Stranded("castaway_raft", At(1f, Sea, 34f))],
    };

    public static IEnumerable<string> Names => Acts.Keys;

    /// <summary>
    /// An unknown name throws from the lookup. The act "placed" has no routes, and its enemy is put
    /// into the level as a prop instead.
    /// </summary>
    public static RangeSetup Of(string act) => Of(Acts[act]) with
    {
        Props = () => act == "placed" ? [EnemyTemplates.Place("emplacement", At(Road, 0f, 30f))] : [],
    };

    public static RangeSetup Of(params EnemyRouteData[] routes) => new()
    {
        Speed = Speed,
        Length = Start + 40f,
        LevelJson = "\"enemiesCountTotal\": 100, \"enemyPathContainers\": " + SerializationUtils.Write(
            routes.Select(IRouteContainer (route) => new SingleRouteContainer(route)).ToList(),
            SerializationUtils.JsonSerializationSettings),
    };

    /// <summary>A point of the world, by its z in the view as the act starts.</summary>
    public static Vector3 At(float x, float y, float z) => new(x, y, Start + z);

    public static EnemyRouteData Route(IPath path, params PathEventBase[] events) =>
        new() { triggerDist = Start + RangeSetup.TriggerOffset, path = path, pointEvents = [.. events] };

    public static SpawnEvent Spawn(string id, int count = 1, float gap = 0f, float delay = 0f) =>
        new() { arg = id, Count = count, offset = Vectors.Right * gap, symmetricSpawn = true, delay = delay };

    /// <summary>Comes in from the top, and brakes to a stop in the view.</summary>
    public static EnemyRouteData Hold(string id, float x, float z)
    {
        const float Entry = 20f;
        // Even braking from 8 to 0 in 1 s covers 4, hence the 4 taken off. For z = 8 it starts 8
        // along the route, at z 12, and ends at 8. The 4 must change with the speed or the time,
        // and a z above 16 would put the brake before the route's start.
        var brake = new SpeedChangeEvent { placementArg = Entry - z - 4f, targetSpeed = 0f, time = 1f };
        var route = InView(Route(Line(At(x, Air, Entry), At(x, Air, -30f)), Spawn(id), brake), 8f);
        (route.enemyLookBehaviour, route.fireDelay) = (EnemyLookBehaviour.LookDown, 1.2f);
        return route;
    }

    private static DirectPath Line(Vector3 from, Vector3 to) => new() { From = from, To = to };

    /// <summary>
    /// Changes the route it is given and hands the same one back. Its speed is then relative to the
    /// moving view, not to the ground.
    /// </summary>
    private static EnemyRouteData InView(EnemyRouteData route, float speed)
    {
        (route.mode, route.speed) = (PathMode.MovingWithCamera, speed);
        return route;
    }

    private static EnemyRouteData Dive(string id, float speed, int count = 1, float gap = 5f) =>
        InView(Route(Line(At(0f, Air, 17f), At(0f, Air, -24f)), Spawn(id, count, gap)), speed);

    /// <summary>
    /// The second control point lies straight below the first and the last two share a z, so the
    /// curve dives, then leaves level to the right. At speed 10, the table's delays of 0.35 s set
    /// the darts 3.5 apart.
    /// </summary>
    private static EnemyRouteData Swoop(string id, float delay) => InView(
        Route(
            new BezierPath([At(-6f, Air, 17f), At(-6f, Air, 0f), At(-2f, Air, -3f), At(15f, Air, -3f)]),
            Spawn(id, delay: delay)),
        speed: 10f);

    /// <summary>
    /// Does not tie the route to the camera, so the view moves past it: a freighter at 4.2 in a
    /// level at 6 drops back by 1.8 each second.
    /// </summary>
    private static EnemyRouteData Drive(string id, Vector3 from, Vector3 to, float speed)
    {
        var route = Route(Line(from, to), Spawn(id));
        (route.speed, route.fireDelay) = (speed, 1.5f);
        return route;
    }

    private static EnemyRouteData TakeOff()
    {
        var (pad, lookout) = (At(Road, JumpJet.ParkedHeight, 30f), At(-2f, Air, 23f));
        // The control point 10 above the pad makes the jet rise upright before it bends towards
        // the lookout.
        var climb = new BezierPath([pad, pad + Vectors.Up * 10f, lookout + new Vector3(-3f, 0f, 1f), lookout]);
        climb.AddSegment(At(15f, Air, 12f));
        // Even braking from 11 to 3.5 in 0.6 s covers about 4.4, so it is done near 20.4, short of
        // the takeoff distance of 22.
        var slowDown = new SpeedChangeEvent { placementArg = 16f, targetSpeed = 3.5f, time = 0.6f };
        var route = InView(Route(climb, Spawn("jump_jet", delay: 0.2f), slowDown), speed: 11f);
        (route.takeoffDistance, route.enemyLookBehaviour, route.fireDelay) = (22f, EnemyLookBehaviour.LookDown, 1.8f);
        return route;
    }

    private static EnemyRouteData Airlift()
    {
        var route = Drive("carrier", At(-5f, Air, 19f), At(-5f, Air, 120f), 3.5f);
        // By 12 along its route the carrier has come from z 19 to 31, so the tank is aimed 10
        // ahead of it, and from x -5 over to the road.
        route.pointEvents.Add(new DropSubEnemyEvent { arg = "drop_tank", placementArg = 12f, target = At(Road, 0f, 41f) });
        return route;
    }

    private static EnemyRouteData Fence()
    {
        // A path of one point keeps the posts where they appear.
        var route = Route(new PointPath(At(0f, Air, 18f)), Spawn("fence_post", count: 3, gap: 7f));
        (route.withLaser, route.groupId) = (true, "fence");
        return route;
    }

    /// <summary>
    /// The path is 44 long, so at speed 20 the rocket crosses the view in 2.2 s, after its delay of
    /// 1.5 s.
    /// </summary>
    private static EnemyRouteData Rocket() =>
        InView(Route(Line(At(3f, Air, 19f), At(3f, Air, -25f)), Spawn("event_rocket", delay: 1.5f)), 20f);

    private static EnemyRouteData Stranded(string id, Vector3 place) =>
        Route(new PointPath(place), new SpawnHumanEvent { arg = id });
}
