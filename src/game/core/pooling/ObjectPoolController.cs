namespace Galewing.Game.Core;

/// <summary>Gives the one pool of each template.</summary>
public interface IObjectPoolController
{
    /// <summary>Takes the component on a template's prototype. A template is pooled as one component type only.</summary>
    IObjectPool<T> GetPool<T>(T template) where T : Component, IPoolable;
}

/// <summary>Owns a level's pools.</summary>
public sealed class ObjectPoolController : BaseDisposable, IObjectPoolController
{
    private readonly SceneObject? _parent;
    private readonly Dictionary<SceneObject, BaseDisposable> _pools = [];

    public ObjectPoolController(SceneObject? parent, IPoolControllerWarmupConfig? warmupConfig)
    {
        _parent = parent;
        foreach (var (template, type, count) in warmupConfig?.Warmups ?? [])
        {
            var prototype = template?.Prototype ?? throw new NullReferenceException("prefab");
            _pools.Add(
                prototype, AddUnsafe(CreatePoolOfType(type, prototype, new PoolWarmupConfig(count, warmupConfig?.Parent))));
        }
    }

    public IObjectPool<T> GetPool<T>(T template) where T : Component, IPoolable
    {
        if (!_pools.TryGetValue(template.Node, out var pool))
        {
            _pools[template.Node] = pool = new ObjectPool<T>(template, _parent, null);
            AddUnsafe(pool);
        }

        return (pool as IObjectPool<T>)!;
    }

    private BaseDisposable CreatePoolOfType(Type type, SceneObject prototype, PoolWarmupConfig config)
    {
        if (!type.IsAssignableTo(typeof(Component)) || !type.IsAssignableTo(typeof(IPoolable)))
            throw new ArgumentException($"Unknown type by ObjectPoolController: {type.Name}");

        var template = prototype.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw new NullReferenceException("prefab");
        return (BaseDisposable)Activator.CreateInstance(typeof(ObjectPool<>).MakeGenericType(type), template, _parent, config)!;
    }
}
