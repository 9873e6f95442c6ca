/*
 * Turns the level's routes into spawn events as the trigger distance grows. The constructor queues
 * the routes by trigger distance and subscribes to that distance; OnTriggerPosChanged then takes
 * the due routes off the front, and Release announces the enemies of each, then its loot. No enemy
 * is built here, only events raised. The queue is the one thing that changes, and its order is
 * what lets the code look at the front route alone.
 */
namespace Galewing.Game.Enemies;

/// <summary>Releases each of the level's routes, its enemies and its loot, when the trigger line reaches it.</summary>
public sealed class EnemySpawnerPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required LevelData levelData { get; init; }
        public required int enemiesLevel { get; init; }
        public required ReadOnlyObservableValue<float> triggerDist { get; init; }
        public required ReactiveEvent<EnemySpawnData> onEnemySpawn { get; init; }
        public required ReactiveEvent<ItemSpawnInfo> onSpawnLootEventTriggered { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly Queue<EnemyRouteData> _paths;

    public EnemySpawnerPm(Ctx ctx)
    {
        _ctx = ctx;
        _paths = new Queue<EnemyRouteData>(ctx.levelData.Routes.OrderBy(route => route.triggerDist));
        AddUnsafe(ctx.triggerDist.Subscribe(OnTriggerPosChanged));
    }

    /// <summary>
    /// The first despawn event that names this enemy wins, then the first with an empty arg, then
    /// the end of the path. A distance of zero or less becomes 1, so the result stays positive.
    /// </summary>
    private static float FindDespawnDist(EnemyRouteData route, string? enemyId)
    {
        var despawns = route.pointEvents.OfType<DespawnEvent>().ToArray();
        var despawn = despawns.FirstOrDefault(each => each.arg == enemyId)
            ?? despawns.FirstOrDefault(each => string.IsNullOrEmpty(each.arg));
        var distance = despawn?.GetLengthOnPath(route.path) ?? route.path.Length;
        return distance > 0 ? distance : 1;
    }

    /// <summary>
    /// FindOffset is given the offset yielded before it, so the places must be taken in order. A
    /// symmetric spawn is shifted back by half its spread: with a Count of 3 and a first offset of
    /// 2 along X, shift is 2 * 2 * -0.5 = -2.
    /// </summary>
    private static IEnumerable<Vector3> FindOffsets(BaseSpawnEvent spawn)
    {
        var shift = spawn.symmetricSpawn ? spawn.GetFirstOffset() * (spawn.Count - 1) * -0.5f : Vector3.Zero;
        var offset = Vector3.Zero;
        for (var i = 0; i < spawn.Count; i++)
            yield return offset = shift + spawn.FindOffset(i, offset);
    }

    /// <summary>The place, among the route's enemies, of the only one that carries its drop; none when all do.</summary>
    private static int? PickDropCarrier(EnemyRouteData route) =>
        string.IsNullOrEmpty(route.overrideDropId) ? null : route.overrideDropMode switch
        {
            EnemyRouteData.OverrideDropMode.All => null,
            EnemyRouteData.OverrideDropMode.SingleRandom =>
                Rng.Range(0, route.pointEvents.OfType<BaseSpawnEvent>().Sum(each => each.Count)),
            _ => throw new ArgumentOutOfRangeException(nameof(route), route.overrideDropMode, "Unknown drop mode."),
        };

    private void OnTriggerPosChanged(float playerTriggerDist)
    {
        // One change of the distance can make several routes due. Each is dequeued before Release
        // runs, so a route that fails is not tried again.
        while (_paths.TryPeek(out var route) && route.triggerDist <= playerTriggerDist)
            Log.Guard(_paths.Dequeue(), Release);
    }

    private void Release(EnemyRouteData route)
    {
        if (!route.HasPath())
        {
            Log.Error(
                FormattableString.Invariant($"The route \"{route.name}\" at {route.triggerDist} has no path, and is left out."));
            return;
        }

        SpawnEnemy(route);
        SpawnLoot(route);
    }

    private void SpawnEnemy(EnemyRouteData route)
    {
        var dropCarrier = PickDropCarrier(route);
        var fromMainPartOnly = route.overrideDropMode == EnemyRouteData.OverrideDropMode.SingleRandom;
        var place = 0;
        foreach (var spawn in route.pointEvents.OfType<BaseSpawnEvent>().Where(each => each.arg.IsNotEmpty()))
        {
            var request = CreateRequest(route, spawn);
            foreach (var offset in FindOffsets(spawn))
            {
                // The place advances only when there is a carrier to find: with carrier 2, places
                // 0 and 1 get null and the third enemy gets the drop.
                var dropId = dropCarrier is null || dropCarrier == place++ ? route.overrideDropId : null;
                _ctx.onEnemySpawn.Notify(request with { offset = offset, overrideDrop = new(dropId, fromMainPartOnly) });
            }
        }
    }

    /// <summary>
    /// The spawn's level beats the route's, which beats the general one; zero or less means unset.
    /// The timestamp is moved back by the overshoot: a route at 100, released with the line at 103
    /// and a speed of 6, is stamped 0.5 before now.
    /// </summary>
    private EnemySpawnData CreateRequest(EnemyRouteData route, BaseSpawnEvent spawn) => new()
    {
        level = spawn.overrideLevel > 0 ? spawn.overrideLevel
            : route.overrideEnemiesLevel > 0 ? route.overrideEnemiesLevel
            : _ctx.enemiesLevel,
        timestamp = Time.Now - (_ctx.triggerDist.Value - route.triggerDist) / _ctx.levelData.speed,
        spawnDelay = spawn.delay,
        enemyId = spawn.arg,
        routeData = route,
        spawnDist = spawn.GetLengthOnPath(route.path),
        despawnDist = FindDespawnDist(route, spawn.arg),
        spawnData = route.takeoffDistance > 0
            ? new EnemyEntityBase.TakeOffSpawnData(route.takeoffDistance)
            : new EnemyEntityBase.StaticSpawnData(spawn.appearingAnimationKey),
    };

    private void SpawnLoot(EnemyRouteData route)
    {
        foreach (var loot in route.pointEvents.OfType<SpawnLootEvent>())
            _ctx.onSpawnLootEventTriggered.Notify(
                new ItemSpawnInfo(route.path.GetPos(loot.GetLengthOnPath(route.path)), 1, loot.arg ?? ""));
    }
}
