/*
 * Turns spawn requests into live humans and owns them. HumanSpawnerPm watches triggerDist and
 * raises a request on a private event, and CreateHumanEntity answers each with a HumanEntity that
 * shares this level's score, goal event, player position and destruction line.
 */
namespace Galewing.Game.Enemies;

/// <summary>Puts a level's humans on the ground, to be rescued.</summary>
public sealed class HumanSpawnerEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<float> triggerDist { get; init; }
        public required LevelData levelData { get; init; }
        public required ContentMap contentMap { get; init; }
        public required IObjectPoolController objectPoolController { get; init; }
        public required SceneObject parent { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerPosition { get; init; }
        public required ObservableValue<int> levelScore { get; init; }
        public required ReactiveEvent<MissionGoalContext> onMissionGoalEvent { get; init; }
        public required ReadOnlyObservableValue<float> destructionLineDist { get; init; }
        public required IFixedProjector projector { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
    }

    private readonly Ctx _ctx;

    public HumanSpawnerEntity(Ctx ctx)
    {
        _ctx = ctx;
        var onHumanSpawn = AddUnsafe(new ReactiveEvent<HumanSpawnData>());
        // Subscribed before HumanSpawnerPm exists, because its constructor reads the current
        // trigger distance and may raise requests at once; without a listener those humans would
        // be lost, as their queue entries are already gone.
        AddUnsafe(onHumanSpawn.SubscribeWithSkip(CreateHumanEntity));
        AddUnsafe(new HumanSpawnerPm(new HumanSpawnerPm.Ctx
        {
            levelData = ctx.levelData,
            triggerDist = ctx.triggerDist,
            onHumanSpawn = onHumanSpawn,
        }));
    }

    /// <summary>
    /// Registered here, so disposing the spawner also ends the humans still on the ground. Each one
    /// otherwise ends itself.
    /// </summary>
    private void CreateHumanEntity(HumanSpawnData spawn) => AddUnsafe(new HumanEntity(new HumanEntity.Ctx
    {
        imageId = spawn.imageId,
        spawnPosition = spawn.spawnPosition,
        content = _ctx.contentMap.Humans,
        objectPoolController = _ctx.objectPoolController,
        parent = _ctx.parent,
        playerPosition = _ctx.playerPosition,
        levelScore = _ctx.levelScore,
        onMissionGoalEvent = _ctx.onMissionGoalEvent,
        projector = _ctx.projector,
        destructionLineDist = _ctx.destructionLineDist,
        onAudioPlay = _ctx.onAudioPlay,
    }));
}
