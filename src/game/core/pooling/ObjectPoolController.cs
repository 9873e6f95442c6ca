namespace Galewing.Game.Core;

/// <summary>Gives the one pool of each template.</summary>
public interface IObjectPoolController
{
    /// <summary>Takes the component on a template's prototype.</summary>
    /// <remarks>A template is pooled as one type: asking for another gives null, whatever the annotation says.</remarks>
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
        foreach (var (provider, type, id, count) in warmupConfig?.Warmups ?? [])
        {
            var prototype = provider.GetTemplate(id)?.Prototype ?? throw new NullReferenceException("prefab");
            var pool = CreatePoolOfType(type, prototype, new PoolWarmupConfig(count, warmupConfig?.Parent));
            _pools.Add(prototype, AddUnsafe(pool));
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

    private ObjectPool<EnemyView> CreatePoolOfType(Type type, SceneObject prototype, PoolWarmupConfig config) =>
        type == typeof(EnemyView)
            ? new ObjectPool<EnemyView>(prototype.Get<EnemyView>(), _parent, config)
            : throw new ArgumentException($"Unknown type by ObjectPoolController: {type.Name}");
}
