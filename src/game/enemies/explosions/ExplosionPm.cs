/*
 * Each change of the radius makes CheckHits search a fixed wide sphere, project what it finds to
 * the blast's height, and compare that distance with the current radius. Hit then destroys ammo or
 * hands damage to a receiver. _processedHits lasts as long as the blast, because every later
 * search finds the same objects again.
 */
namespace Galewing.Game.Enemies;

/// <summary>Hits each object once, when the growing blast reaches its place on screen.</summary>
public sealed class ExplosionPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required Vector3 position { get; init; }
        public required ExplosionData data { get; init; }
        public required int layerMask { get; init; }
        public required ReactiveTrigger onTerminated { get; init; }
        public required ReadOnlyObservableValue<float> explosionRadius { get; init; }
        public required IParametricProjector targetPositionProjector { get; init; }
    }

    /// <summary>
    /// The search goes by real position but the hit test by projected position, so this sphere must
    /// also take in objects whose real place lies outside the blast. Whatever is farther than 50 is
    /// not found, even if it projects inside.
    /// </summary>
    private const float FakeShapeRadius = 50f;

    // A crowded search gives the nearest, and the shots that the blast clears make room for the rest.
    private const int MaxHits = 64;

    /// <summary>
    /// A layer number, not a mask: it is shifted into a bit for the search and compared directly
    /// with a target's layer.
    /// </summary>
    private static readonly int AmmoLayer = Layers.Table.NumberOf(Layers.EnemyAmmo);
    private static readonly HostLocal<Collider[]> HitsBuffer = new(() => new Collider[MaxHits]);

    private readonly Ctx _ctx;
    private readonly int _layerMask;
    private readonly HashSet<SceneObject> _processedHits = [];

    public ExplosionPm(Ctx ctx)
    {
        _ctx = ctx;
        _layerMask = ctx.data.destroysAmmo ? ctx.layerMask | (1 << AmmoLayer) : ctx.layerMask;
        AddUnsafe(ctx.explosionRadius.SubscribeWithSkip(radius =>
        {
            // Hits come before the end test, so the last step still counts: with a full radius of
            // 5, a step from 4.8 to 5.2 searches at 5.2 and then ends. A hit may run code that
            // disposes this object, hence the IsDisposed check.
            CheckHits(radius);
            if (radius >= ctx.data.radius && !IsDisposed)
                ctx.onTerminated.Notify();
        }));
    }

    private void CheckHits(float radius)
    {
        var buffer = HitsBuffer.Value;
        var colliders = buffer.AsSpan(0, Collisions.OverlapSphere(_ctx.position, FakeShapeRadius, _layerMask, buffer));
        foreach (var collider in colliders)
        {
            var seenAt = _ctx.targetPositionProjector.Project(collider.Node.Position, _ctx.position.Y);
            // Add runs only for objects within range, so one still outside stays unmarked. At
            // distance 3, radius 2 fails (9 > 4) and radius 3.2 hits (9 <= 10.24).
            if (Vector3.DistanceSquared(seenAt, _ctx.position) <= radius * radius && _processedHits.Add(collider.Node))
                Hit(collider.Node);
        }

        // The buffer outlives the level, and must not keep it in memory.
        colliders.Clear();
    }

    private void Hit(SceneObject target)
    {
        if (target.Layer == AmmoLayer)
            target.GetInParent<ProjectileViewBase>()?.ProjectilePm?.DestroyProjectile();
        else
            target.GetInParent<DamageReceiverView>()?.DamageReceiverPm?.ProcessExplosionHit(new ExplosionDamageInfo(_ctx.data));
    }
}
