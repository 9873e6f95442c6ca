/*
 * Checks the enemy routes of the levels by working out where things stand when a route is released
 * and what the camera sees at that moment. Run takes routes with a well-formed path, because the
 * positions are computed from it, and finds the level by the route's id. Spawn events go through
 * CheckEntersUnseen and CheckSupporters, humans through CheckRescue. PlaceOf and AppearsInView
 * supply the geometry to both position checks.
 */
namespace Galewing.Workbench;

/// <summary>Nothing appears in view, every human can be reached in time, and every shielded cutter has its drones.</summary>
public static class StagingCheck
{
    public static void Run(Audit audit)
    {
        foreach (var route in audit.Routes.Where(route => PathCheck.IsWellFormed(route.Record.path)))
        {
            if (audit.Find<LevelData>(route.Id) is not { } level)
                continue;

            foreach (var spawn in RouteCheck.Spawns(route.Record))
            {
                CheckEntersUnseen(route, level, spawn);
                CheckSupporters(route, level, spawn);
            }

            foreach (var human in route.Record.pointEvents.OfType<SpawnHumanEvent>())
                CheckRescue(route, level, human);
        }
    }

    private static Vector3 PlaceOf(PathEventBase pathEvent, IPath path) => path.GetPos(pathEvent.GetLengthOnPath(path));

    /// <summary>Whether a point is on screen as its route is released, after the level has started.</summary>
    private static bool AppearsInView(Vector3 point, EnemyRouteData route, LevelData level)
    {
        // How far the camera has moved when the route is released: a triggerDist of 50 with an
        // offset of 20 gives 30.
        var scrolled = route.triggerDist - level.playerAreaSettings.triggerOffset;
        // Moves the point into the camera's own space by undoing its travel, position and pitch,
        // so that Z becomes the depth in front of it.
        var seen = Rotations.Euler(-LevelCamera.Pitch, 0f, 0f).Rotate(point - LevelCamera.Position - Vectors.Forward * scrolled);
        // Half the height seen at that depth: at depth 40 with a field of view of 60 degrees,
        // about 23. Behind the camera it turns negative, so no point there counts as seen.
        var halfHeight = seen.Z * MathF.Tan(LevelCamera.FieldOfView / 2f * Scalar.Deg2Rad);
        return scrolled > 0f && MathF.Abs(seen.Y) < halfHeight && MathF.Abs(seen.X) < halfHeight * Screen.Width / Screen.Height;
    }

    private static void CheckEntersUnseen(Asset<EnemyRouteData> route, LevelData level, BaseSpawnEvent spawn)
    {
        // An appearing animation lets an enemy start in view. A group with fewer offsets than
        // copies is left out too, as the loop below needs one for each copy.
        if (!string.IsNullOrEmpty(spawn.appearingAnimationKey) || (spawn as GroupSpawnEvent)?.Offsets.Count < spawn.Count)
            return;

        var path = route.Record.path;
        // On a Bezier path the copies start where the event lies, on other paths at the beginning.
        var start = path is BezierPath ? PlaceOf(spawn, path) : path.GetPos(0f);
        // Pulls a symmetric row back by half its length: three copies with a first offset of X 2
        // are shifted by -2.
        var shift = spawn.symmetricSpawn ? spawn.GetFirstOffset() * (spawn.Count - 1) * -0.5f : Vector3.Zero;
        var offset = Vector3.Zero;
        for (var copy = 0; copy < spawn.Count; copy++)
        {
            // FindOffset receives the previous copy's offset, so the copies must be visited in
            // order from 0.
            offset = shift + spawn.FindOffset(copy, offset);
            route.Require(!AppearsInView(start + offset, route.Record, level), "path", $"start \"{spawn.arg}\" outside the view");
        }
    }

    private static void CheckSupporters(Asset<EnemyRouteData> route, LevelData level, BaseSpawnEvent spawn)
    {
        var parts = route.Audit.Find<EnemyData>(spawn.arg)?.units.Values
            .Select(unit => route.Audit.Find<EnemyUnitData>(unit.unitId));
        // Counts routes released at the same distance or later, because drones brought in earlier
        // may be gone by then.
        var later = level.Routes.Where(other => other.triggerDist >= route.Record.triggerDist).SelectMany(RouteCheck.Spawns);
        var dependencies = (parts ?? []).OfType<LaserCutterUnitData>().SelectMany(cutter => cutter.shieldDependencies);
        // An id counts as often as it is listed: two cutters that each name the same drone twice
        // need four.
        foreach (var (id, needed) in dependencies.CountBy(id => id))
        {
            route.Require(
                later.Where(other => other.arg == id).Sum(other => other.Count) >= needed,
                "triggerDist",
                $"bring in {needed} of \"{id}\" with or after \"{spawn.arg}\", or its shield never drops");
        }
    }

    private static void CheckRescue(Asset<EnemyRouteData> route, LevelData level, SpawnHumanEvent human)
    {
        if (route.Audit.Find<HumanData>(human.arg) is not { } data)
            return;

        // Seen at flying height, the ground is nearer to the middle and moves more slowly.
        var place = PlaceOf(human, route.Record.path);
        // With the camera at 40, the plane at 10 and the human at 0 this is 0.75, so a human at X
        // 8 is met at X 6. At speed 10, a processTime of 2 s then takes 15 units, which must be
        // less than the area's height.
        var shrink = (LevelCamera.Position.Y - level.flyHeight) / (LevelCamera.Position.Y - place.Y);
        var area = level.playerAreaSettings.controlRect;
        route.Require(!AppearsInView(place, route.Record, level), "path", $"stand \"{human.arg}\" outside the view");
        route.Require(
            MathF.Abs(place.X * shrink - area.X) < area.Width / 2f && level.speed * shrink * data.processTime < area.Height,
            "path",
            $"move \"{human.arg}\" to where the plane can stay over it for {data.processTime} s");
        route.Require(
            place.Z <= level.levelEndDistance - level.playerAreaSettings.triggerOffset,
            "path",
            $"move \"{human.arg}\" back: the level may end before the plane has been over it");
    }
}
