namespace Galewing.Game.Enemies;

/// <summary>A fence's beam while it is shown and burns. It owns the damage sender.</summary>
public sealed class LaserObjectAliveState : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required LaserObjectView view { get; init; }
        public required LaserObjectDamageSenderPm damageSenderPm { get; init; }
    }

    private readonly Ctx _ctx;

    public LaserObjectAliveState(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.damageSenderPm);
    }

    public void Activate()
    {
        _ctx.view.Node.SetActive(true);
        _ctx.damageSenderPm.StartCheck();
    }

    protected override void OnDispose()
    {
        if (_ctx.view.Exists())
            _ctx.view.Node.SetActive(false);
    }
}

/// <summary>A fence's beam once it has gone out.</summary>
public sealed class LaserObjectInactiveState(LaserObjectInactiveState.Ctx ctx)
{
    public readonly record struct Ctx
    {
        public required LaserObjectView view { get; init; }
    }

    public void Activate() => ctx.view.Node.SetActive(false);
}
