namespace Galewing.Tests;

public sealed class ObjectPoolTests : HostTest
{
    private readonly Template _template = new(() => new SceneObject("Spark").With(new BasePoolable()));
    private readonly SceneObject _root;

    public ObjectPoolTests() => _root = Stage.Add(new SceneObject("Root"));

    private BasePoolable Prototype => _template.Prototype.Require<BasePoolable>();

    [Fact]
    public void Warmed_up_instances_wait_inactive_and_are_used_before_any_new_one()
    {
        var pool = new ObjectPool<BasePoolable>(Prototype, null, new PoolWarmupConfig(2, _root));
        Assert.Equal([false, false], _root.Children.Select(child => child.IsActive));

        pool.Spawn(_root);
        pool.Spawn(_root);

        Assert.Equal([true, true], _root.Children.Select(child => child.IsActive));
    }

    [Fact]
    public void An_instance_released_twice_is_handed_out_once_and_a_destroyed_one_never()
    {
        var pool = new ObjectPoolController(null, null).GetPool(Prototype);
        var (kept, destroyed) = (pool.Spawn(_root), pool.Spawn(_root));
        pool.Release(kept);
        pool.Release(kept);
        pool.Release(destroyed);
        destroyed.Node.Destroy();

        Assert.Same(kept, pool.Spawn(null));
        Assert.Null(kept.Node.Parent);
        Assert.DoesNotContain(pool.Spawn(_root), new[] { kept, destroyed });
    }
}
