/*
 * Runs once per frame step and works on the shared target value: while it is null, Search looks
 * for a collider on the player layer, and while it holds an existing object, CheckTargetLost
 * measures that object against the same distance and angle. Both end in SwitchTarget, which writes
 * the new target and sets the time before which further steps do nothing.
 */
namespace Galewing.Game.Enemies;

/// <summary>Finds the plane in a cone ahead of an air mine, and loses it again once it is outside.</summary>
public sealed class AirMineTargetingPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required float targetingAngle { get; init; }
        public required float maxTargetingDist { get; init; }
        public required ReadOnlyObservableValue<Vector3> position { get; init; }
        public required ReadOnlyObservableValue<Quaternion> rotation { get; init; }
        public required ObservableValue<SceneObject?> target { get; init; }
    }

    private const float TargetSwitchDelay = 0.25f;

    private static readonly int CollisionMask = Layers.Table.MaskOf(Layers.Player);

    private readonly Ctx _ctx;
    private float _nextCheckTime;

    public AirMineTargetingPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(Frames.Step.Subscribe(Step));
    }

    private Vector3 Forward => _ctx.rotation.Value.Rotate(Vectors.Forward);

    private void Step()
    {
        // The pause follows a loss as well as a find, so a plane on the edge of the cone cannot
        // flip the target at every step.
        if (Time.Now < _nextCheckTime)
            return;

        // A target that is destroyed is neither held nor replaced: the mine flies on, and leaves.
        if (_ctx.target.Value is not { } target)
            Search();
        else if (target.Exists())
            CheckTargetLost(target);
    }

    private void Search()
    {
        var found = PhysicsUtils.OverlapSphereSector(
            _ctx.position.Value, Forward, _ctx.targetingAngle, _ctx.maxTargetingDist, CollisionMask);
        if (found is not null)
            SwitchTarget(found.Node);
    }

    private void CheckTargetLost(SceneObject target)
    {
        var way = target.Position - _ctx.position.Value;
        // targetingAngle is the full width of the cone, while the measured angle starts from its
        // centre line: with 60, the target is lost beyond 30 degrees to either side.
        if (way.Length() > _ctx.maxTargetingDist || Vectors.Angle(Forward, way) > _ctx.targetingAngle / 2f)
            SwitchTarget(null);
    }

    private void SwitchTarget(SceneObject? target)
    {
        _nextCheckTime = Time.Now + TargetSwitchDelay;
        _ctx.target.Value = target;
    }
}
