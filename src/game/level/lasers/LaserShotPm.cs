/*
 * Decides what a beam touches, how far it reaches and when it burns. Each step gathers colliders
 * in a box, and maxEnemyHealthPercentToPierce picks which are held: the closest at 0 or below, all
 * at 1 or above, otherwise those up to the first healthy one. Held receivers stay in _hitReceivers
 * with the time of their last burn. CleanHits drops those not met in this step, so it must run
 * after the holding and before ApplyDamage. CheckLifetime comes last and ends first the warning,
 * then the beam.
 */
namespace Galewing.Game.Levels;

/// <summary>A beam's rules: it warns, sweeps, holds what lies under it on screen, and burns that in ticks.</summary>
public sealed class LaserShotPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required uint shotIdx { get; init; }
        public required LaserShotData data { get; init; }
        public required Vector3 initialDirection { get; init; }
        public required int layerMask { get; init; }
        public required float tickLength { get; init; }
        public required IParametricProjector projector { get; init; }
        public required float damageMultiplier { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required Vector3 localPos { get; init; }

        /// <summary>How the beam is drawn; null until its view has said.</summary>
        public required ReadOnlyObservableValue<Quaternion?> viewRotation { get; init; }

        public required ObservableValue<float> length { get; init; }
        public required ObservableValue<Vector3> direction { get; init; }
        public required ObservableValue<bool> isWarnStage { get; init; }
        public required ReactiveTrigger onDestroy { get; init; }
        public required SceneObject parent { get; init; }
    }

    private const int MaxHits = 32;
    private const float LaserVerticalExtent = 40f;
    private const float MaxLaserLength = 30f;

    private static readonly int EnemyAmmoLayer = Layers.Table.NumberOf(Layers.EnemyAmmo);
    /// <summary>
    /// Static, so beams share the buffer, and a span over it is good only within one Step.
    /// </summary>
    private static readonly HostLocal<Collider[]> HitsBuffer = new(() => new Collider[MaxHits]);

    private readonly Ctx _ctx;
    private readonly float _createdTimestamp = Time.Now;
    private readonly IFixedProjector _zeroPlaneProjector;
    private readonly IFixedProjector _flightPlaneProjector;
    private readonly EasingFunction _sweepEasing;
    private readonly Dictionary<DamageReceiverPm, HitInfo> _hitReceivers = new(4);

    public LaserShotPm(Ctx ctx)
    {
        _ctx = ctx;
        _zeroPlaneProjector = ctx.projector.CreateFixed(0f);
        // Distances are measured on the plane at the height that the origin had when the beam was
        // created.
        _flightPlaneProjector = ctx.projector.CreateFixed(Origin.Y);
        _sweepEasing = Easing.Get(ctx.data.movementEasing);

        Aim(0f);
        ctx.isWarnStage.Value = ctx.data.warnTime > 0f;
        // HoldAll does not write the length, so a beam that pierces everything gets it once, here.
        if (ctx.data.maxEnemyHealthPercentToPierce >= 1f)
            ctx.length.Value = MaxLaserLength;

        AddUnsafe(Frames.Step.Subscribe(Step));
        // With both angles zero the first aim holds for good. A sweep covers the warning as well
        // as the fire, since Lifetime is their sum.
        if (ctx.data.angleFrom != 0f || ctx.data.angleTo != 0f)
            AddUnsafe(Frames.Update.Subscribe(() => Aim(_sweepEasing(Scalar.Clamp01(Age / Lifetime)))));
    }

    private float Age => Time.Now - _createdTimestamp;
    private float Lifetime => _ctx.data.warnTime + _ctx.data.fireTime;
    private Vector3 Origin => _ctx.parent.ToWorld(_ctx.localPos);
    private Vector3 BeamDirection => _ctx.viewRotation.Value?.Rotate(Vectors.Forward) ?? _ctx.direction.Value;

    // A weapon's successive shots sweep to and fro.
    private void Aim(float progress)
    {
        // With angles of -30 and 30 and progress of 0.25, an even shot stands at -15 and an odd
        // one at 15.
        var angle = Scalar.Lerp(_ctx.data.angleFrom, _ctx.data.angleTo, _ctx.shotIdx % 2 == 0 ? progress : 1f - progress);
        _ctx.direction.Value = Rotations.Yaw(angle).Rotate(_ctx.initialDirection);
    }

    private void Step()
    {
        var colliders = Raycast();
        if (_ctx.data.maxEnemyHealthPercentToPierce <= 0f)
            HoldClosest(colliders);
        else if (_ctx.data.maxEnemyHealthPercentToPierce >= 1f)
            HoldAll(colliders);
        else
            HoldUpToFirstHealthy(colliders);
        CleanHits(wasAnythingMet: !colliders.IsEmpty);

        // The buffer outlives the level, and must not keep it in memory.
        colliders.Clear();

        // Targets are held during the warning too, so those under the beam when it ends are burnt
        // on the next step.
        if (!_ctx.isWarnStage.Value)
            ApplyDamage();

        // The damage may have killed the beam's own unit.
        if (!IsDisposed)
            CheckLifetime();
    }

    // The box stands along the camera's line of sight, so it also catches what lies on the ground under the beam.
    private Span<Collider> Raycast()
    {
        var (origin, direction) = (Origin, BeamDirection);
        var buffer = HitsBuffer.Value;
        // The sizes are half extents: the box is centred half its length ahead and spans 30 along
        // the beam, 80 along the line of sight, and the data's width across.
        var count = Collisions.OverlapBox(
            origin + direction * (MaxLaserLength / 2f),
            new Vector3(_ctx.data.width / 2f, LaserVerticalExtent, MaxLaserLength / 2f),
            Rotations.LookAlong(direction, origin - _zeroPlaneProjector.Project(origin)),
            _ctx.data.destroysProjectiles ? _ctx.layerMask | (1 << EnemyAmmoLayer) : _ctx.layerMask,
            buffer);
        return buffer.AsSpan(0, count);
    }

    private void HoldClosest(Span<Collider> colliders)
    {
        var origin = Origin;
        var nearest = float.MaxValue;
        Collider? closest = null;
        foreach (var collider in colliders)
        {
            var offset = _flightPlaneProjector.Project(collider.Bounds.ClosestPoint(origin)) - origin;
            // The dot product leaves out what lies behind the origin on the flight plane. This
            // search uses bounds, while the length below comes from the collider's own closest
            // point.
            if (Vector3.Dot(offset, BeamDirection) > 0f && offset.LengthSquared() < nearest)
                (nearest, closest) = (offset.LengthSquared(), collider);
        }

        _ctx.length.Value = closest is null ? MaxLaserLength : GetDistanceTo(closest);
        if (closest is not null)
            AddHit(closest);
    }

    private void HoldAll(Span<Collider> colliders)
    {
        foreach (var collider in colliders)
            AddHit(collider);
    }

    private void HoldUpToFirstHealthy(Span<Collider> colliders)
    {
        Span<float> distances = stackalloc float[colliders.Length];
        for (var i = 0; i < colliders.Length; i++)
            distances[i] = GetDistanceTo(colliders[i]);
        distances.Sort(colliders);

        for (var i = 0; i < colliders.Length; i++)
        {
            // A collider without a receiver gives null, which compares as false, so the beam goes
            // on through it. With a limit of 0.5 and health of 0.2, 0.8 and 0.1 at distances 4, 9
            // and 15, the first two are held, the length is 9 and the third is left alone.
            if (AddHit(colliders[i])?.CurrentHealth.Percent >= _ctx.data.maxEnemyHealthPercentToPierce)
            {
                _ctx.length.Value = distances[i];
                return;
            }
        }

        _ctx.length.Value = MaxLaserLength;
    }

    private float GetDistanceTo(Collider collider) =>
        Vector3.Distance(_flightPlaneProjector.Project(collider.ClosestPoint(Origin)), Origin);

    /// <summary>
    /// Returns the receiver that it marked as met, or null for a projectile or a collider with no
    /// receiver. Several colliders of one receiver share one entry, so it is not burnt once for
    /// each of them.
    /// </summary>
    private DamageReceiverPm? AddHit(Collider collider)
    {
        if (_ctx.data.destroysProjectiles && collider.Node.Layer == EnemyAmmoLayer)
        {
            collider.Node.GetInParent<ProjectileViewBase>()?.ProjectilePm?.DestroyProjectile();
            return null;
        }

        if (collider.Node.GetInParent<DamageReceiverView>()?.DamageReceiverPm is not { } receiver)
            return null;

        if (!_hitReceivers.TryGetValue(receiver, out var hit))
        {
            _hitReceivers[receiver] = hit = new HitInfo();
            _ctx.onAudioPlay.Notify(AudioContext.Play(AudioEventsType.LaserHit));
            _ctx.onAudioPlay.Notify(AudioContext.Play(AudioEventsType.BigLaserHit));
        }

        hit.isUpdated = true;
        return receiver;
    }

    private void CleanHits(bool wasAnythingMet)
    {
        foreach (var (receiver, hit) in _hitReceivers)
        {
            // Dictionary allows removal while it is enumerated, though not adding. A receiver that
            // leaves the beam loses its timestamp, so it is burnt at once if it returns.
            if (!hit.isUpdated)
                _hitReceivers.Remove(receiver);
            hit.isUpdated = false;
        }

        // Each new target is heard as one short sizzle that fades.
        if (wasAnythingMet)
        {
            _ctx.onAudioPlay.Notify(AudioContext.Stop(AudioEventsType.LaserHit));
            _ctx.onAudioPlay.Notify(AudioContext.Stop(AudioEventsType.BigLaserHit));
        }
    }

    // A tick carries the damage of all the time since the last, so the rate does not depend on the step's length.
    private void ApplyDamage()
    {
        foreach (var (receiver, hit) in _hitReceivers)
        {
            // The subtraction binds before the ??, so a target not yet burnt counts as one full
            // tick and is burnt at once. With a tick of 0.1, damage of 5 per tick and a multiplier
            // of 2, that is 10; a later gap of 0.15 gives 15. The tick length must be above zero,
            // since it divides.
            var elapsed = Time.Now - hit.lastDamageTimestamp ?? _ctx.tickLength;
            if (elapsed < _ctx.tickLength)
                continue;

            hit.lastDamageTimestamp = Time.Now;
            var damage = _ctx.damageMultiplier * _ctx.data.damagePerTick * elapsed / _ctx.tickLength;
            receiver.ProcessLaserHit(new LaserDamageInfo(damage, _ctx.data.damageType));
        }
    }

    private void CheckLifetime()
    {
        // The step that ends the warning does not check the lifetime, so a burning step can follow
        // even when one long frame outlasts both.
        if (_ctx.isWarnStage.Value && Age > _ctx.data.warnTime)
            _ctx.isWarnStage.Value = false;
        else if (Age > Lifetime)
            _ctx.onDestroy.Notify();
    }

    /// <summary>
    /// A class, so that a change made through a looked-up entry also shows in the dictionary. A
    /// null timestamp means not burnt yet.
    /// </summary>
    private sealed class HitInfo
    {
        public float? lastDamageTimestamp { get; set; }
        public bool isUpdated { get; set; }
    }
}
