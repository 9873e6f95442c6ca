/*
 * Raises an enemy spawn request for each mine, on a fresh path from the mount to a random landing
 * point. The firing permission starts and stops a repeating timer, and Shoot builds the path,
 * plays the animation and sends the request.
 */
namespace Galewing.Game.Enemies;

/// <summary>Lobs mines into an area while its unit may fire: one at once, then one every interval.</summary>
public sealed class MortarUnitPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required WeaponSlotView view { get; init; }
        public required MortarUnitData data { get; init; }
        public required ReactiveEvent<EnemySpawnData> enemySpawnRequest { get; init; }
        public required ReadOnlyObservableValue<bool> isShooting { get; init; }
    }

    private static readonly int BurstShotHash = Animator.Hash("BurstShot");

    private readonly Ctx _ctx;
    private IDisposable? _intervalDependency;

    public MortarUnitPm(Ctx ctx)
    {
        _ctx = ctx;
        // Repeats of the same value are dropped, since each true fires at once. With an interval
        // of 3, shots fall at 0, 3 and 6; permission lost at 7 and regained at 8 gives shots at 8
        // and 11.
        AddUnsafe(ctx.isShooting.DistinctUntilChanged().Subscribe(isShooting =>
        {
            _intervalDependency?.Dispose();
            if (!isShooting)
                return;

            _intervalDependency = Timers.Every(ctx.data.interval, Shoot);
            Shoot();
        }));
    }

    /// <summary>
    /// The timer is replaced on each change and not registered with AddUnsafe, so it is ended by
    /// hand.
    /// </summary>
    protected override void OnDispose() => _intervalDependency?.Dispose();

    private void Shoot()
    {
        var from = _ctx.view.Node.Position;
        // From Z 100, with a centre of -30 and a height of 10, mines land between Z 65 and 75; a
        // width of 20 keeps X within 10 of zero.
        var to = PickLandingPoint(from);
        var path = BezierPath.CreateSegment(from, to);
        path.DisposeWhenOutOfSight();

        _ctx.view.Node.GetInParent<Animator>()?.Play(BurstShotHash, layer: 0);
        _ctx.enemySpawnRequest.Notify(new EnemySpawnData
        {
            level = 0,
            timestamp = Time.Now,
            enemyId = _ctx.data.mineEnemyId,
            routeData = new EnemyRouteData
            {
                path = path,
                enemyLookBehaviour = EnemyLookBehaviour.LookDown,
                speed = _ctx.data.minePlacementSpeed,
            },
            despawnDist = Vector3.Distance(from, to),
        });
    }

    // The area is centred on the level's middle line, wherever the mortar is.
    private Vector3 PickLandingPoint(Vector3 from) => new(
        _ctx.data.minePlacementAreaWidth * Rng.Range(-0.5f, 0.5f),
        from.Y,
        from.Z + _ctx.data.minePlacementAreaCenterZ + _ctx.data.minePlacementAreaHeight * Rng.Range(-0.5f, 0.5f));
}
