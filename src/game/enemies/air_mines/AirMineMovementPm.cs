/*
 * Moves an air mine freely once it has seen a target. The first target clears the shared path and
 * starts Fly on every fixed step, which writes position and rotation straight to the entity's
 * observables. Losing the target later doesn't restore the route.
 */
namespace Galewing.Game.Enemies;

/// <summary>Takes an air mine off its route at its first target, and from then on steers it or flies it straight.</summary>
public sealed class AirMineMovementPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required float speed { get; init; }
        public required float rotationSpeed { get; init; }
        public required ReadOnlyObservableValue<SceneObject?> target { get; init; }
        public required ObservableValue<PathData?> pathData { get; init; }
        public required ObservableValue<Vector3> position { get; init; }
        public required ObservableValue<Quaternion> rotation { get; init; }
    }

    private readonly Ctx _ctx;

    public AirMineMovementPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.target.WhenFirstSet(_ => OverridePath()));
    }

    private void OverridePath()
    {
        // The route goes first, so that Fly begins with the mine already off it.
        _ctx.pathData.Value = null;
        AddUnsafe(Frames.Step.Subscribe(Fly));
    }

    private void Fly()
    {
        if (_ctx.target.Value is var target && target.Exists())
        {
            var wanted = Rotations.LookAlong(target.Position - _ctx.position.Value);
            // Limits the turn per step: a rotationSpeed of 90 with a step of 0.02 allows 1.8.
            _ctx.rotation.Value = Rotations.RotateTowards(_ctx.rotation.Value, wanted, _ctx.rotationSpeed * Time.FixedStep);
        }

        // Runs with or without a target; without one the rotation stays as it was, so the flight
        // is straight.
        _ctx.position.Value += _ctx.rotation.Value.Rotate(Vectors.Forward) * (_ctx.speed * Time.FixedStep);
    }
}
