namespace Galewing.Game.Content;

/// <summary>Brings a layout in an older form up to date.</summary>
public static class LevelDataUpdater
{
    public static void Update(LevelData levelData)
    {
        UpdateV2(levelData);
        UpdateV3(levelData);
    }

    /// <summary>Routes were once drawn flat, in x and y, with an altitude beside them.</summary>
    public static void UpdateV2(LevelData levelData)
    {
        foreach (var route in levelData.Routes.Where(route => route.altitude != 0))
        {
            LiftPath(route.path, route.altitude);
            foreach (var spawn in route.pointEvents.OfType<SpawnEvent>())
                spawn.offset = Lift(spawn.offset, 0);
            route.altitude = 0;
        }
    }

    /// <summary>Moving with the camera was once a flag.</summary>
    public static void UpdateV3(LevelData levelData)
    {
        foreach (var route in levelData.Routes.Where(route => route.isMovingAlongWithCamera))
        {
            route.mode = PathMode.MovingWithCamera;
            route.isMovingAlongWithCamera = false;
        }
    }

    private static void LiftPath(IPath path, float altitude)
    {
        switch (path)
        {
            case BezierPath bezier:
                // From a copy: moving one point of a loop moves its twin, which must not be lifted twice.
                foreach (var (i, flat) in bezier.Points.ToArray().Index())
                    bezier.MovePoint(i, Lift(flat, altitude), updateAnchors: false);
                break;
            case PointPath point:
                point.Position = Lift(point.Position, altitude);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(path), $"A {path.GetType().Name} has no flat form.");
        }
    }

    private static Vector3 Lift(Vector3 flat, float altitude) => new(flat.X, altitude, flat.Y);
}
