namespace Galewing.Game.Enemies;

/// <summary>Snaps to the first facing that it is given, and turns to each later one at a limited rate.</summary>
public sealed class QuaternionRotationDumper : BaseDisposable
{
    public readonly record struct Ctx
    {
        /// <summary>Degrees a second.</summary>
        public required float rotationSpeed { get; init; }

        public required Observable<Quaternion> targetRotation { get; init; }
        public required ObservableValue<Quaternion> currentRotation { get; init; }
    }

    private readonly Ctx _ctx;
    private Quaternion _target;

    public QuaternionRotationDumper(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.targetRotation.Subscribe(target => _target = target));
        AddUnsafe(ctx.targetRotation.Take(1).Subscribe(first =>
        {
            ctx.currentRotation.Value = first;
            AddUnsafe(Frames.Step.Skip(1).Subscribe(_ => UpdateCurrentRotation()));
        }));
    }

    private void UpdateCurrentRotation() =>
        _ctx.currentRotation.Value =
            Rotations.RotateTowards(_ctx.currentRotation.Value, _target, _ctx.rotationSpeed * Time.Delta);
}
