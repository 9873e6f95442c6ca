namespace Galewing.Game.Levels;

/// <summary>A projectile in the scene, through which beams and blasts reach its rules.</summary>
public abstract class ProjectileViewBase : ComponentDisposable, IPoolable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<float> viewRotation { get; init; }
        public required ReactiveEvent<DamageReceiverPm, Vector3> onHit { get; init; }
        public required ProjectilePmBase projectilePm { get; init; }
    }

    private Ctx? _ctx;

    /// <summary>Null while the view is in its pool.</summary>
    public ProjectilePmBase? ProjectilePm => _ctx?.projectilePm;

    public void SetCtx(Ctx ctx)
    {
        _ctx = ctx;

        // The object itself, not this view, for a move in every step should not have to visit both.
        var node = Node;
        AddDependency(ctx.viewRotation.Subscribe(yaw => node.LocalRotation = Rotations.Yaw(yaw)));
        ctx.projectilePm.Carry(node);
    }

    public void OnSpawn()
    {
    }

    public void OnRelease() => Dispose();

    protected override void OnDispose()
    {
        _ctx?.projectilePm.Carry(null);
        _ctx = null;
    }

    protected void ReportHit(DamageReceiverPm receiver, Vector3 point) => _ctx?.onHit.Notify(receiver, point);
}
