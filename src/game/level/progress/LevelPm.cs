/*
 * Drives a level from two distances: each step writes the scrolled distance to the player area and
 * the camera frustums, while triggerPos fires the level's events and sets the finish flag. Spawns,
 * boss events and destructions keep a count of the enemies in play. The level completes the first
 * time that the finish line is passed, the player has control and the count is zero, all at once.
 * The constructor only wires this up; the subscriptions do the work afterwards.
 */
using System.Diagnostics;

namespace Galewing.Game.Levels;

/// <summary>Scrolls the level, fires its events, and completes it once the finish line is passed with no enemy in play.</summary>
public sealed class LevelPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required float lastEnemyDestructionExitDelay { get; init; }
        public required LevelData levelData { get; init; }
        public required ICameraFrustum expandedCameraFrustum { get; init; }
        public required ICameraFrustum topPlaneCameraFrustum { get; init; }
        public required LevelDistanceController levelDistanceController { get; init; }
        public required Observable<PickupDataBase> onCollectiblePickup { get; init; }
        public required IReadOnlyReactiveEvent<EnemySpawnData> onEnemySpawned { get; init; }
        public required IReadOnlyReactiveEvent<EnemyDestructionData> onEnemyDestroyed { get; init; }
        public required ReadOnlyObservableValue<float> triggerPos { get; init; }
        public required ReadOnlyObservableValue<bool> isPlayerUnderControl { get; init; }
        public required ObservableValue<float> playerAreaDist { get; init; }
        public required ObservableValue<bool> isLevelComplete { get; init; }
        public required ObservableValue<bool> isFinishLineReached { get; init; }
        public required ObservableSequence<PickupDataBase> collectibles { get; init; }
        public required ReactiveEvent<ILevelEvent> onLevelEventFired { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly ObservableValue<int> _activeEnemies;

    public LevelPm(Ctx ctx)
    {
        _ctx = ctx;
        _activeEnemies = AddUnsafe(new ObservableValue<int>());
        WinOnKey();
        AddUnsafe(ctx.onCollectiblePickup.Subscribe(ctx.collectibles.Add));
        AddUnsafe(Frames.Step.Subscribe(UpdatePlayerAreaPos));
        // Comes before PrepareEvents, so that a boss event fired while that method subscribes is
        // already counted.
        CountEnemies();
        WatchForCompletion();
        PrepareEvents();
    }

    /// <summary>
    /// Calls to this method are compiled only where DEBUG is defined, so other builds never
    /// subscribe to the key. It completes the level without waiting for control or enemies.
    /// </summary>
    [Conditional("DEBUG")]
    private void WinOnKey() => AddUnsafe(Frames.Update.Subscribe(() =>
    {
        if (!Keyboard.WasPressed(Key.X))
            return;

        _ctx.isFinishLineReached.Value = true;
        _ctx.isLevelComplete.Value = true;
    }));

    private void UpdatePlayerAreaPos()
    {
        var distance = _ctx.levelDistanceController.GetDistance(Time.FixedNow);
        _ctx.playerAreaDist.Value = distance;
        _ctx.expandedCameraFrustum.Translate(Vectors.Forward * distance);
        _ctx.topPlaneCameraFrustum.Translate(Vectors.Forward * distance);
    }

    private void CountEnemies()
    {
        AddUnsafe(_ctx.onEnemySpawned.SubscribeWithSkip(_ => _activeEnemies.Value++));

        // A boss counts from its event on, so that the level cannot end while it is still on its way.
        AddUnsafe(_ctx.onLevelEventFired.OfType<ILevelEvent, BossSpawnEvent>().Subscribe(_ => _activeEnemies.Value++));
        AddUnsafe(_ctx.onEnemyDestroyed.SubscribeWithSkip(enemy =>
        {
            // With a delay of 2, the last enemy shot down at 60 leaves the count at 62, which
            // holds back completion until then. An enemy lost in another way leaves at once.
            if (enemy.isKilledByPlayer)
                CountDownLater();
            else
                _activeEnemies.Value--;
        }));
    }

    /// <summary>A kill counts after a delay. Its timer is let go of when it has fired, not kept for the level's length.</summary>
    private void CountDownLater()
    {
        IDisposable? timer = null;
        timer = AddUnsafe(Timers.After(_ctx.lastEnemyDestructionExitDelay, () =>
        {
            _activeEnemies.Value--;
            Discard(timer);
        }));
    }

    private void WatchForCompletion()
    {
        // Standing exactly at the end distance is not yet past it. The flag follows each new
        // position, so it would fall back to false if the position did.
        AddUnsafe(
            _ctx.triggerPos.Subscribe(position => _ctx.isFinishLineReached.Value = position > _ctx.levelData.levelEndDistance));
        AddUnsafe(_ctx.isFinishLineReached
            .CombineLatest(_ctx.isPlayerUnderControl, _activeEnemies,
                (isFinished, isUnderControl, enemies) => isFinished && isUnderControl && enemies == 0)
            .WhenFirstTrue(() => _ctx.isLevelComplete.Value = true));
    }

    private void PrepareEvents()
    {
        // OrderBy is stable, so events at the same distance fire in the order of the level data.
        var pending = new Queue<ILevelEvent>(_ctx.levelData.events.OrderBy(levelEvent => levelEvent.OccurenceDistance));
        AddUnsafe(_ctx.triggerPos.Subscribe(position =>
        {
            // One change of position may pass several events: going from 9 to 13 fires those at 10
            // and 12 but not one at 30. Each leaves the queue before its subscribers run, so it
            // cannot fire twice.
            while (pending.TryPeek(out var next) && position >= next.OccurenceDistance)
                _ctx.onLevelEventFired.Notify(pending.Dequeue());
        }));
    }
}
