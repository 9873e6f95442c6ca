namespace Galewing.Game.Core;

/// <summary>A view that keeps its subscriptions until it is disposed or destroyed. It can be bound and disposed again.</summary>
public abstract class ComponentDisposable : Component, IDisposable
{
    private readonly List<IDisposable> _subs = [];

    public void Dispose()
    {
        for (var i = 0; i < _subs.Count; i++)
            _subs[i].Dispose();
        _subs.Clear();
        OnDispose();
    }

    /// <summary>Runs on every <see cref="Dispose"/>, so twice for a view that is disposed and later destroyed.</summary>
    protected virtual void OnDispose()
    {
    }

    protected override void OnDestroyed() => Dispose();

    protected void AddDependency(IDisposable disposable)
    {
        if (!_subs.Contains(disposable))
            _subs.Add(disposable);
    }
}
