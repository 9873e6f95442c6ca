namespace Galewing.Game.LevelUi;

/// <summary>For how many seconds a rocket is announced, and the line that it will fly.</summary>
public readonly record struct RocketEventInfo(float time, Vector3 worldFrom, Vector3 worldTo);

/// <summary>Picks the rockets that wait before a straight flight out of all the enemies that enter the level.</summary>
public sealed class RocketsEventUIPm : BaseDisposable
{
    public const string RocketIdMask = "event_rocket";

    public RocketsEventUIPm(
        IReadOnlyReactiveEvent<EnemySpawnData> onEnemySpawned, ReactiveEvent<RocketEventInfo> onRocketEvent) =>
        AddUnsafe(onEnemySpawned.SubscribeWithSkip(spawnData =>
        {
            if (Filter(spawnData))
                onRocketEvent.Notify(Selector(spawnData));
        }));

    private static bool Filter(EnemySpawnData spawnData) =>
        spawnData is { routeData.path: DirectPath, spawnDelay: > 0, enemyId: { } id }
            && id.Contains(RocketIdMask, StringComparison.Ordinal);

    private static RocketEventInfo Selector(EnemySpawnData spawnData) => new(
        spawnData.spawnDelay,
        spawnData.routeData.path.GetPos(spawnData.spawnDist) + spawnData.offset,
        spawnData.routeData.path.GetPos(spawnData.despawnDist) + spawnData.offset);
}
