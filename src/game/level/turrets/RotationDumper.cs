namespace Galewing.Game.Levels;

/// <summary>Turns an angle towards a wanted one at a speed, or at once if it was built with no speed.</summary>
public sealed class RotationDumper : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<float> rotationSpeed { get; init; }
        public required ReadOnlyObservableValue<float> targetAngle { get; init; }
        public required ObservableValue<float> currentAngle { get; init; }
    }

    private readonly Ctx _ctx;

    public RotationDumper(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.rotationSpeed.Value > 0f
            ? Frames.Update.Subscribe(UpdateCurrentRotation)
            : ctx.targetAngle.Subscribe(angle => ctx.currentAngle.Value = angle));
    }

    private void UpdateCurrentRotation() => _ctx.currentAngle.Value =
        Scalar.MoveTowardsAngle(_ctx.currentAngle.Value, _ctx.targetAngle.Value, _ctx.rotationSpeed.Value * Time.Delta);
}
