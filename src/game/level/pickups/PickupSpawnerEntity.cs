/*
 * Turns spawn requests into PickupEntity objects. Its PickupSpawnerPm listens for destroyed enemy
 * units and answers with requests on a private event, while routes and the tutorial send theirs
 * through the context. Both streams end in CreatePickupEntity, which makes as many entities as the
 * request counts.
 */
namespace Galewing.Game.Levels;

/// <summary>Makes a level's pickups: those that enemies drop, and those that routes and the tutorial ask for.</summary>
public sealed class PickupSpawnerEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<float> lootRadius { get; init; }
        public required SceneObject parent { get; init; }
        public required IReadOnlyReactiveEvent<EnemyUnitDestructionData> onEnemyUnitDestroyed { get; init; }
        public required IReadOnlyReactiveEvent<ItemSpawnInfo> onSpawnLootEventTriggered { get; init; }
        public required ContentMap contentMap { get; init; }
        /// <summary>
        /// Used twice: PickupSpawnerPm ignores units destroyed behind this line, judged by their
        /// unprojected position, and each pickup ends itself when its own position falls behind it.
        /// </summary>
        public required ReadOnlyObservableValue<float> destructionDist { get; init; }
        public required ReactiveEvent<PickupDataBase> onPickup { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerWorldPos { get; init; }
        public required IObjectPoolController objectPoolController { get; init; }
        public required ReadOnlyObservableValue<bool> isPlayerActive { get; init; }
        public required IFixedProjector spawnProjector { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required SingleDrops singleDrops { get; init; }
    }

    private readonly Ctx _ctx;

    public PickupSpawnerEntity(Ctx ctx)
    {
        _ctx = ctx;
        // Kept apart from the context's event, so that rolled drops are not heard by others who
        // listen there.
        var onPickupSpawn = AddUnsafe(new ReactiveEvent<ItemSpawnInfo>());
        AddUnsafe(new PickupSpawnerPm(new PickupSpawnerPm.Ctx
        {
            dropContent = ctx.contentMap.DropContent,
            onEnemyUnitDestroyed = ctx.onEnemyUnitDestroyed,
            onPickupSpawn = onPickupSpawn,
            bonusDropData = ctx.contentMap.BonusDropData,
            destructionDist = ctx.destructionDist,
            singleDrops = ctx.singleDrops,
        }));
        AddUnsafe(onPickupSpawn.SubscribeWithSkip(CreatePickupEntity));
        // Skips the replayed request, which would otherwise spawn old loot again. Only this stream
        // can ask for tutorial behaviour, since rolled drops leave that flag false.
        AddUnsafe(ctx.onSpawnLootEventTriggered.SubscribeWithSkip(CreatePickupEntity));
    }

    private void CreatePickupEntity(ItemSpawnInfo info)
    {
        // Built once for the whole request, so the position is projected once and all copies start
        // at the same point.
        var pickup = new PickupEntity.Ctx
        {
            lootRadius = _ctx.lootRadius,
            settings = _ctx.contentMap.GameSettings,
            pickupContent = _ctx.contentMap.PickupsContent,
            spawnPos = _ctx.spawnProjector.Project(info.pos),
            imageId = info.id,
            parent = _ctx.parent,
            destructionLineDist = _ctx.destructionDist,
            playerWorldPos = _ctx.playerWorldPos,
            onPickup = _ctx.onPickup,
            objectPoolController = _ctx.objectPoolController,
            isPlayerActive = _ctx.isPlayerActive,
            hasTutorialBehaviour = info.hasTutorialBehaviour,
            onAudioPlay = _ctx.onAudioPlay,
        };
        // A count of zero makes nothing. Each pickup may end by itself, but is adopted here so
        // that those still lying about end with the spawner.
        for (var i = 0; i < info.count; i++)
            AddUnsafe(new PickupEntity(pickup));
    }
}
