/*
 * Watches how far the carrier has come along its path and, at each drop's point, swaps the carried
 * model for a newly spawned enemy. The constructor sets up one watch per drop event, and
 * CreateSubUnit does the swap: it hides the model after a short delay, lays an arc from the model
 * to the drop's target, and requests an enemy that speeds up along it.
 */
namespace Galewing.Game.Enemies;

/// <summary>Lets a carrier's load fall, as an enemy of its own, at each drop event that the carrier passes.</summary>
public sealed class EnemySubUnitDropPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required int level { get; init; }
        public required IPath path { get; init; }
        public required IEnumerable<DropSubEnemyEvent> dropSubEnemyEvents { get; init; }
        public required EnemySubViews enemySubViews { get; init; }
        public required ReadOnlyObservableValue<float> pathLengthPassed { get; init; }
        public required ReadOnlyObservableValue<float> speed { get; init; }
        public required ReactiveEvent<EnemySpawnData> onEnemySpawned { get; init; }
    }

    private const float DropAcceleration = 19.8f;
    private const float TravelTimeMargin = 1.02f;

    /// <summary>The carried model stays for a moment, while the enemy that replaces it loads.</summary>
    private const int HandOverFrames = 2;

    private readonly Ctx _ctx;

    public EnemySubUnitDropPm(Ctx ctx)
    {
        _ctx = ctx;
        foreach (var drop in ctx.dropSubEnemyEvents)
        {
            var dropLength = drop.GetLengthOnPath(ctx.path);
            // Fires once per drop, at the first length strictly beyond the drop's point.
            AddUnsafe(ctx.pathLengthPassed.WhenFirst(length => length > dropLength, () => CreateSubUnit(drop)));
        }
    }

    private void CreateSubUnit(DropSubEnemyEvent drop)
    {
        // The event's arg names both the carried model and the enemy to spawn. If the model is
        // gone, this drop is left out.
        var subView = _ctx.enemySubViews.GetSubView(drop.arg);
        if (!subView.Exists())
            return;

        AddUnsafe(Frames.After(HandOverFrames, () => subView.SetActive(false)));
        var arc = BezierPath.CreateDropArc(subView.Position, drop.target);
        arc.DisposeWhenOutOfSight();

        var startSpeed = _ctx.speed.Value;
        // Solves length = startSpeed * t + DropAcceleration * t² / 2 for t. An arc of 79.2 entered
        // at 19.8 gives (59.4 - 19.8) / 19.8 = 2.
        var fallTime = (MathF.Sqrt(2 * DropAcceleration * arc.Length + startSpeed * startSpeed) - startSpeed) / DropAcceleration;
        _ctx.onEnemySpawned.Notify(new EnemySpawnData
        {
            level = _ctx.level,
            timestamp = Time.Now,
            enemyId = drop.arg,
            routeData = new EnemyRouteData
            {
                path = arc,
                speed = startSpeed,
                enemyLookBehaviour = EnemyLookBehaviour.BottomTangent,
                pointEvents = [new SpeedChangeEvent { targetSpeed = DropAcceleration * fallTime, time = fallTime }],
            },
            despawnDist = arc.Length,
            spawnData = new EnemyEntityBase.TravelingSpawnData("Drop", "Deploy", TravelTimeMargin * fallTime),
        });
    }
}
