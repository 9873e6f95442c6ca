namespace Galewing.Game.Enemies;

/// <summary>Opens an enemy to damage, for good, when it first comes below the top edge of the view.</summary>
public sealed class DamageImmunePm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ICameraFrustum topPlaneCameraFrustum { get; init; }
        public required ReadOnlyObservableValue<Vector3> position { get; init; }
        public required ObservableValue<bool> canTakeDamage { get; init; }
    }

    public DamageImmunePm(Ctx ctx) => AddUnsafe(
        Frames.Step.WhenFirst(_ => ctx.topPlaneCameraFrustum.IsInside(ctx.position.Value), () => ctx.canTakeDamage.Value = true));
}
