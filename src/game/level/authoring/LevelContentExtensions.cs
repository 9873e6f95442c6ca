namespace Galewing.Game.Levels;

/// <summary>Checks for those who write levels.</summary>
public static class LevelContentExtensions
{
    /// <summary>For each spawn of a route, whether its enemy would appear, or vanish, inside the player's control area.</summary>
    /// <remarks>A route that changes speed cannot be timed, and gives nothing.</remarks>
    public static IEnumerable<(SpawnEvent evt, bool spawnInScreen, bool despawnInScreen)> GetEventsCorrectness(
        this LevelData levelData, EnemyRouteData routeData)
    {
        if (routeData.pointEvents.OfType<SpeedChangeEvent>().Any())
            yield break;

        foreach (var spawn in routeData.pointEvents.OfType<SpawnEvent>())
        {
            var start = spawn.GetLengthOnPath(routeData.path);
            var end = FindDespawnLength(routeData, spawn, start);
            var travelTime = (end - start) / routeData.speed;
            yield return (spawn, IsInControlArea(start, spawn.delay), IsInControlArea(end, spawn.delay + travelTime));
        }

        bool IsInControlArea(float lengthOnPath, float timeSinceTrigger)
        {
            var scrolled = routeData.triggerDist - levelData.playerAreaSettings.triggerOffset;
            if (routeData.mode != PathMode.MovingWithCamera)
                scrolled += timeSinceTrigger * levelData.speed;
            var position = routeData.path.GetPos(lengthOnPath) - Vectors.Forward * scrolled;
            return levelData.playerAreaSettings.ControlBounds.Contains(position.XZ());
        }
    }

    private static float FindDespawnLength(EnemyRouteData route, SpawnEvent spawn, float start) => route.pointEvents
        .OfType<DespawnEvent>()
        .Where(despawn => despawn.arg.IsNullOrEmpty() || despawn.arg == spawn.arg)
        .Select(despawn => despawn.GetLengthOnPath(route.path))
        .FirstOrDefault(length => length > start, route.path.Length);
}
