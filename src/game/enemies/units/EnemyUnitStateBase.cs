namespace Galewing.Game.Enemies;

/// <summary>One stage of a unit's life. It owns what it builds, and is disposed when the next one begins.</summary>
public abstract class EnemyUnitStateBase<T>(T context) : BaseDisposable where T : EnemyUnitStateBase<T>.CtxBase
{
    public abstract record CtxBase;

    protected readonly T _ctx = context;
}
