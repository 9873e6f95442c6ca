/*
 * Checks pools that reuse scene objects instead of building new ones. A pool belongs to a
 * component on a template's prototype; Spawn hands out an instance under a given parent and
 * Release takes it back. Instances stay in the scene while they wait, so the tests read the
 * children of a root node to see what a pool did.
 */
namespace Galewing.Tests;

public sealed class ObjectPoolTests : HostTest
{
    private readonly Template _template = new(() => new SceneObject("Spark").With(new BasePoolable(), new Counted()));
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

        // Still two children, so both spawns used waiting instances and built none.
        Assert.Equal([true, true], _root.Children.Select(child => child.IsActive));
    }

    [Fact]
    public void An_instance_released_twice_is_handed_out_once_and_a_destroyed_one_never()
    {
        var pool = new ObjectPoolController(null, null).GetPool(Prototype);
        var (kept, destroyed) = (pool.Spawn(_root), pool.Spawn(_root));
        pool.Release(kept);
        // If this second release queued the instance again, two users would end up sharing it.
        pool.Release(kept);
        pool.Release(destroyed);
        // It is destroyed while waiting in the pool, so Spawn has to skip it.
        destroyed.Node.Destroy();

        Assert.Same(kept, pool.Spawn(null));
        Assert.Null(kept.Node.Parent);
        Assert.DoesNotContain(pool.Spawn(_root), new[] { kept, destroyed });
    }

    [Fact]
    public void A_template_has_one_pool_which_serves_only_the_type_it_was_made_for()
    {
        var pools = new ObjectPoolController(null, null);
        var pool = pools.GetPool(Prototype);

        Assert.Same(pool, pools.GetPool(Prototype));
        // The template already has a pool for BasePoolable, so asking with another component gives
        // null, not a second pool.
        Assert.Null(pools.GetPool(_template.Prototype.Require<Counted>()));
    }

    [Fact]
    public void A_spawn_and_a_release_each_tell_the_instance_even_when_it_comes_back_twice()
    {
        var pool = new ObjectPool<Counted>(_template.Prototype.Require<Counted>(), _root, null);
        var instance = pool.Spawn(null);
        pool.Release(instance);
        pool.Release(instance);
        Assert.Same(_root, instance.Node.Parent);
        Assert.False(instance.Node.IsActiveSelf);

        Assert.Same(instance, pool.Spawn(null));
        // Two spawns and two releases: the repeated release still notifies the instance, although
        // it returns to the pool only once.
        Assert.Equal((2, 2, true), (instance.Spawns, instance.Releases, instance.Node.IsActiveSelf));
        Assert.Null(instance.Node.Parent);
    }

    /// <summary>
    /// Counts the calls from the pool, which the state of the node alone would not reveal.
    /// </summary>
    private sealed class Counted : Component, IPoolable
    {
        public int Spawns { get; private set; }
        public int Releases { get; private set; }
        public void OnSpawn() => Spawns++;
        public void OnRelease() => Releases++;
    }
}
