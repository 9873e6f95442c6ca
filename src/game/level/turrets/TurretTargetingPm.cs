/*
 * Splits aiming into a slow search and a fast update. FindTarget runs on a timer and picks an
 * enemy by overlap test, while UpdateAngle runs each frame and turns the pick into targetAngle.
 * They share the target and its last projected position, from which UpdateAngle measures the
 * target's velocity.
 */
namespace Galewing.Game.Levels;

/// <summary>Picks the enemy that is nearest on screen, and works out the angle that leads it.</summary>
public sealed class TurretTargetingPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required int targetsLayerMask { get; init; }
        public required SceneObject transform { get; init; }
        public required IFixedProjector positionsProjector { get; init; }
        public required ReadOnlyObservableValue<float> ammoSpeed { get; init; }
        public required ObservableValue<float> targetAngle { get; init; }
    }

    private const float RaycastRadius = 20f;
    private const float RaycastInterval = 0.25f;
    private const int MaxHits = 32;

    private readonly Ctx _ctx;
    private readonly Collider[] _hitsBuffer = new Collider[MaxHits];
    private SceneObject? _currentTarget;
    /// <summary>
    /// Set together with the target, so a switch of enemies is not measured as one huge jump.
    /// </summary>
    private Vector3 _targetProjectedPosPrev;

    public TurretTargetingPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(Timers.Every(RaycastInterval, FindTarget));
        AddUnsafe(Frames.Update.Subscribe(UpdateAngle));
    }

    private void FindTarget()
    {
        var position = _ctx.transform.Position;
        var count = Collisions.OverlapSphere(position, RaycastRadius, _ctx.targetsLayerMask, _hitsBuffer);
        var nearest = float.MaxValue;
        _currentTarget = null;
        // The buffer is reused between searches, so only the first count entries belong to this
        // one.
        foreach (var collider in _hitsBuffer.AsSpan(0, count))
        {
            var projected = _ctx.positionsProjector.Project(collider.Node.Position);
            var distance = Vector3.DistanceSquared(projected, position);
            if (distance < nearest)
                (nearest, _currentTarget, _targetProjectedPosPrev) = (distance, collider.Node, projected);
        }
    }

    private void UpdateAngle()
    {
        if (!_currentTarget.Exists())
        {
            // With no target the turret returns to angle 0, the world's forward.
            _ctx.targetAngle.Value = 0f;
            return;
        }

        // In a pause the target has no speed to measure.
        if (Time.Delta <= 0f)
            return;

        var projected = _ctx.positionsProjector.Project(_currentTarget.Position);
        var moved = projected - _targetProjectedPosPrev;
        _targetProjectedPosPrev = projected;
        // Velocity comes from projected movement: 0.5 units in a frame of 0.02 s is a speed of 25.
        var aim = GeometryHelper.PredictiveShootingDir(
            _ctx.transform.Position, projected, moved.Normalized(), moved.Length() / Time.Delta, _ctx.ammoSpeed.Value, 0f);
        _ctx.targetAngle.Value = Vectors.SignedAngle(Vectors.Forward, aim, Vectors.Up);
    }
}
