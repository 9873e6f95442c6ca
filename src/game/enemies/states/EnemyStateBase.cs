namespace Galewing.Game.Enemies;

/// <summary>One stage of an enemy's life. It owns what it builds, and is disposed when the next one begins.</summary>
public abstract class EnemyStateBase<T>(T context) : BaseDisposable where T : EnemyStateBase<T>.CtxBase
{
    public abstract record CtxBase;

    protected readonly T ctx = context;
}
