/*
 * Flattens the level's routes into a queue of humans sorted by trigger distance, with positions
 * worked out up front, and empties it from the front as triggerDist grows. A human leaves the
 * queue once, so a trigger line that moves back asks for nobody again.
 */
namespace Galewing.Game.Enemies;

/// <summary>Asks for all of a route's humans when the trigger line reaches the route.</summary>
public sealed class HumanSpawnerPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required LevelData levelData { get; init; }
        public required ReadOnlyObservableValue<float> triggerDist { get; init; }
        public required ReactiveEvent<HumanSpawnData> onHumanSpawn { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly Queue<(float TriggerDist, Vector3 Position, SpawnHumanEvent Event)> _events;

    public HumanSpawnerPm(Ctx ctx)
    {
        _ctx = ctx;
        _events = new(PrepareLevelData());
        AddUnsafe(ctx.triggerDist.Subscribe(OnTriggerPosChanged));
    }

    private IEnumerable<(float, Vector3, SpawnHumanEvent)> PrepareLevelData() =>
        from route in _ctx.levelData.Routes
        where route.HasPath()
        from human in route.pointEvents.OfType<SpawnHumanEvent>()
        orderby route.triggerDist
        select (route.triggerDist, route.path.GetPos(human.GetLengthOnPath(route.path)), human);

    /// <summary>
    /// One move may pass several entries: with humans queued at 10, 10 and 25, a trigger at 12
    /// releases the first two and leaves the third. The sort lets the loop stop at the first entry
    /// out of range.
    /// </summary>
    private void OnTriggerPosChanged(float triggerPos)
    {
        while (_events.TryPeek(out var next) && next.TriggerDist <= triggerPos)
        {
            _events.Dequeue();
            SpawnHuman(next.Position, next.Event);
        }
    }

    private void SpawnHuman(Vector3 position, SpawnHumanEvent human) =>
        _ctx.onHumanSpawn.Notify(new HumanSpawnData(human.arg ?? "", position));
}
