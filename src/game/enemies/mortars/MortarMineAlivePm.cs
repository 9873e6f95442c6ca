namespace Galewing.Game.Enemies;

/// <summary>Sets a mortar's mine off when the plane comes near or the fuse runs out.</summary>
public sealed class MortarMineAlivePm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required MortarMineUnitData data { get; init; }
        public required SceneObject viewNode { get; init; }
        public required ReadOnlyObservableValue<Vector3> playerPositionWorld { get; init; }
        public required ReactiveTrigger onDetonate { get; init; }
    }

    private readonly Ctx _ctx;

    public MortarMineAlivePm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(Timers.After(ctx.data.autoDetonationDelay, Detonate));

        // With skip: the unit is still being built, and the plane moves on every step.
        AddUnsafe(ctx.playerPositionWorld.SubscribeWithSkip(plane =>
        {
            if (Vector3.Distance(plane, ctx.viewNode.Position) <= ctx.data.approachDetonationDistance)
                Detonate();
        }));
    }

    private void Detonate() => _ctx.onDetonate.Notify();
}
