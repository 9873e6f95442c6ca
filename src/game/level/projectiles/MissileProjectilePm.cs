/*
 * Searches for a target in frame updates, at intervals, and turns and moves in fixed steps, where
 * the velocity is renewed only while a target exists.
 */
namespace Galewing.Game.Levels;

/// <summary>Steers towards the nearest target ahead. With none it keeps its heading and speed.</summary>
public sealed class MissileProjectilePm(in ProjectilePmBase.Ctx context) : ProjectilePmBase(context)
{
    private const float ColliderSize = 30f;
    private const float TargetLockTimeout = 0.1f;

    private readonly int _collisionMask = Layers.GetCollisionMatrix(context.layer);
    private Collider? _target;
    private float _lastLockTimestamp = float.NegativeInfinity;
    private Vector3 _velocity;

    protected override void OnInit()
    {
        RenewVelocity();
        // One step is held back because the first OnFixedUpdate adds it: with a step of 0.02, a
        // missile fired 0.05 ago starts 0.03 along and reaches 0.05 there.
        MoveTo(ctx.startPos + _velocity * (Time.FixedNow - ctx.timestampFired - Time.FixedStep));
    }

    /// <summary>
    /// Without this, Launch would leave out the frame updates of a missile with no travel limit or
    /// slowdown, and it would never find a target.
    /// </summary>
    protected override bool HasUpdate => true;

    protected override void OnUpdate()
    {
        if (Time.Now - _lastLockTimestamp <= TargetLockTimeout)
            return;

        _lastLockTimestamp = Time.Now;
        _target = PhysicsUtils.OverlapSphereSector(
            Position, _velocity, ctx.projectileData.targetingAngle, ColliderSize, _collisionMask);
    }

    protected override void OnFixedUpdate()
    {
        if (_target.Exists())
        {
            var wanted = (_target.Node.Position - Position).Yaw();
            // A rotationSpeed of 90 and a step of 0.02 turn the heading by at most 1.8.
            ctx.viewRotation.Value =
                Scalar.MoveTowardsAngle(ctx.viewRotation.Value, wanted, ctx.projectileData.rotationSpeed * Time.FixedStep);
            RenewVelocity();
        }

        MoveTo(Position + _velocity * Time.FixedStep);
    }

    private void RenewVelocity() => _velocity = Vectors.FromYaw(ctx.viewRotation.Value) * CurrentSpeed;
}
