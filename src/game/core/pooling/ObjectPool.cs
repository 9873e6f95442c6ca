/*
 * Reuses instances of a template's component instead of building a new one each time. Spawn takes
 * the latest waiting instance that still exists, or builds one, and then calls OnSpawn; Release
 * calls OnRelease and puts the instance away inactive. The pool tracks only waiting instances, so
 * one in use is its holder's to give back.
 */
namespace Galewing.Game.Core;

/// <summary>Hands out instances of one template, and takes them back for the next use.</summary>
public interface IObjectPool<T> where T : Component, IPoolable
{
    /// <summary>Placing the instance is left to the caller.</summary>
    T Spawn(SceneObject? parent);

    void Release(T instance);
}

/// <summary>Keeps the inactive instances of one template. They belong to the scene, and go with it.</summary>
public sealed class ObjectPool<T> : BaseDisposable, IObjectPool<T> where T : Component, IPoolable
{
    private readonly SceneObject? _poolParent;
    private readonly T _template;
    private readonly Template _source;
    /// <summary>
    /// Holds the same instances as the stack, which gives the order while this set answers whether
    /// one is already waiting.
    /// </summary>
    private readonly HashSet<T> _pool = [];
    private readonly Stack<T> _latestFirst = [];

    /// <param name="template">The component on a template's prototype.</param>
    public ObjectPool(T? template, SceneObject? poolParent, IPoolWarmupConfig? poolWarmupConfig)
    {
        if (!template.Exists() || template.Node.Source is not { } source)
            throw new NullReferenceException("prefab");

        _poolParent = poolParent;
        _template = template;
        _source = source;
        if (poolWarmupConfig is not null)
            Warmup(poolWarmupConfig);
    }

    public T Spawn(SceneObject? parent)
    {
        var instance = TakeFree(parent) ?? Instantiate(parent);
        instance.OnSpawn();
        return instance;
    }

    public void Release(T instance)
    {
        // An instance destroyed while in use is dropped, without OnRelease.
        if (!instance.Exists())
            return;

        instance.OnRelease();
        Keep(instance);
    }

    private void Warmup(IPoolWarmupConfig config)
    {
        // Instances made ahead go straight to waiting, with neither OnSpawn nor OnRelease called.
        for (var i = 0; i < config.Count; i++)
            Keep(Instantiate(config.Parent));
    }

    private T? TakeFree(SceneObject? parent)
    {
        while (_latestFirst.TryPop(out var instance))
        {
            // Leaves the set even when it is about to be skipped, so that set and stack stay in
            // step.
            _pool.Remove(instance);
            if (!instance.Exists() || instance.Node.IsDoomed)
                continue;

            if (instance.Node.Parent != parent)
                instance.Node.SetParent(parent, keepWorldPose: true);
            // Undoes the switching off in Keep, but only as far as the template itself is active.
            instance.Node.SetActive(_template.Node.IsActiveSelf);
            return instance;
        }

        return null;
    }

    private T Instantiate(SceneObject? parent)
    {
        var copy = _source.Build();
        copy.LocalPosition = parent?.ToLocal(copy.LocalPosition) ?? copy.LocalPosition;
        // The conjugate cancels the parent's rotation; with no parent it is the identity.
        copy.LocalRotation = Quaternion.Conjugate(parent?.Rotation ?? Quaternion.Identity);
        copy.SetParent(parent);
        return copy.Require<T>();
    }

    private void Keep(T instance)
    {
        // Releasing a waiting instance again adds no second entry, which would hand it to two
        // callers.
        if (_pool.Add(instance))
            _latestFirst.Push(instance);
        if (_poolParent.Exists())
            instance.Node.SetParent(_poolParent, keepWorldPose: true);
        instance.Node.SetActive(false);
    }
}
