using System.Diagnostics.CodeAnalysis;

namespace Galewing.Game.Core;

/// <summary>A node in the tree of ownership: disposing it disposes all that it adopted, the latest first.</summary>
public abstract class BaseDisposable : IKnowsDisposal
{
    private const int FirstSweepAt = 32;

    private bool _isDisposed;
    private List<IDisposable>? _mainThreadDisposables;
    private List<SceneObject>? _sceneObjects;
    private int _sweepAt = FirstSweepAt;

    public bool IsDisposed => _isDisposed;

    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        DisposeChildren();
        Log.Guard(this, static self => self.OnDispose());
        DestroySceneObjects();
    }

    /// <summary>Adopts a child and hands it back. A child that ends before its owner is let go of in time.</summary>
    /// <remarks>
    /// Unsafe because a disposed owner gives null, whatever the annotation says, and neither keeps nor disposes the child.
    /// Where an owner can end while it is still adopting, ask <see cref="IsDisposed"/> first.
    /// </remarks>
    [return: NotNullIfNotNull(nameof(disposable))]
    protected TDisposable? AddUnsafe<TDisposable>(TDisposable? disposable) where TDisposable : IDisposable
    {
        if (_isDisposed || disposable is null)
            return default!;

        _mainThreadDisposables ??= new List<IDisposable>(1);
        if (_mainThreadDisposables.Count >= _sweepAt)
        {
            _mainThreadDisposables.RemoveAll(static child => child is IKnowsDisposal { IsDisposed: true });
            _sweepAt = Math.Max(FirstSweepAt, _mainThreadDisposables.Count * 2);
        }

        _mainThreadDisposables.Add(disposable);
        return disposable;
    }

    /// <summary>Disposes a child and lets go of it at once, for one that holds too much to wait for a sweep.</summary>
    protected void Discard(IDisposable? child)
    {
        if (child is null)
            return;

        child.Dispose();
        if (!_isDisposed)
            _mainThreadDisposables?.Remove(child);
    }

    /// <summary>Has a scene object destroyed with this owner. Gives null when either is already gone.</summary>
    [return: NotNullIfNotNull(nameof(sceneObject))]
    protected SceneObject? AttachComponent(SceneObject? sceneObject)
    {
        if (_isDisposed || !sceneObject.Exists())
            return null!;

        (_sceneObjects ??= new List<SceneObject>(1)).Add(sceneObject);
        return sceneObject;
    }

    /// <summary>Runs after the children are disposed and before the scene objects are destroyed. Its errors are logged.</summary>
    protected virtual void OnDispose()
    {
    }

    private void DisposeChildren()
    {
        if (_mainThreadDisposables is null)
            return;

        for (var i = _mainThreadDisposables.Count - 1; i >= 0; i--)
            _mainThreadDisposables[i].Dispose();
        _mainThreadDisposables.Clear();
    }

    private void DestroySceneObjects()
    {
        if (_sceneObjects is null)
            return;

        foreach (var sceneObject in _sceneObjects)
            sceneObject.Destroy();
    }
}
