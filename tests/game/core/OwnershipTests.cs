/*
 * Checks the order in which a disposable owner ends what it holds, and what is left when a step
 * throws. The nested Owner and View open protected members of BaseDisposable and
 * ComponentDisposable to the tests, while Child makes an owner whose hook writes its name into
 * _ended. The assertions read that list as the order of endings; it starts empty because xUnit
 * makes a new instance for each test.
 */
using System.Runtime.CompilerServices;

namespace Galewing.Tests;

public sealed class OwnershipTests : HostTest
{
    private readonly List<string> _ended = [];

    [Fact]
    public void Children_end_latest_first_then_the_owner_then_its_objects_even_when_its_hook_fails()
    {
        // The message is built when the hook runs, so "after ba" proves that b and then a had
        // ended by then.
        var owner = new Owner(() => throw new InvalidOperationException($"after {string.Concat(_ended)}"));
        owner.Adopt(Child("a"));
        owner.Adopt(Child("b"));
        var node = owner.Attach(Stage.Add(new SceneObject("Node")));

        owner.Dispose();
        owner.Dispose();
        RunFrames();

        Assert.Contains("after ba", Assert.Single(TakeErrors()));
        Assert.False(node.Exists());
    }

    [Fact]
    public void A_failing_child_stops_its_owners_disposal_there_and_the_owner_stays_disposed()
    {
        var owner = Child("owner");
        owner.Adopt(Child("a"));
        owner.Adopt(Disposable.Create(() => throw new InvalidOperationException("b fails")));
        owner.Adopt(Child("c"));
        var node = owner.Attach(Stage.Add(new SceneObject("Node")));

        // c ends first, b throws, and a and the node are never reached. The second call must
        // return quietly although the first one failed.
        Assert.Throws<InvalidOperationException>(owner.Dispose);
        owner.Dispose();
        RunFrames();

        Assert.Equal(["c"], _ended);
        Assert.True(owner.IsDisposed);
        Assert.True(node.Exists());
    }

    [Fact]
    public void A_views_failing_hook_reaches_whoever_disposes_it()
    {
        var view = Stage.Add(new SceneObject("View")).Add(new View(() => throw new InvalidOperationException("view fails")));

        Assert.Throws<InvalidOperationException>(view.Dispose);
    }

    [Fact]
    public void A_disposed_owner_adopts_nothing()
    {
        var owner = new Owner();
        owner.Dispose();

        Assert.Null(owner.Adopt(Child("a")));
        Assert.Null(owner.Attach(new SceneObject("Node")));
        Assert.Empty(_ended);
    }

    [Fact]
    public void An_owner_lets_go_of_children_that_have_ended_and_keeps_the_rest()
    {
        var owner = new Owner();
        owner.Adopt(Child("a"));
        var first = AdoptAndEnd(owner);
        // Ended children need not be dropped at once: the owner gets 100 more adoptions in which
        // to let the first one go.
        for (var i = 0; i < 100; i++)
            AdoptAndEnd(owner);

        GC.Collect();
        Assert.False(first.IsAlive);
        owner.Dispose();
        Assert.Equal(["a"], _ended);
    }

    [Fact]
    public void A_view_ends_its_subscriptions_once_and_runs_its_hook_on_every_disposal()
    {
        var view = Stage.Add(new SceneObject("View")).Add(new View(() => _ended.Add("hook")));
        view.Hold(Child("a"));

        view.Dispose();
        view.Hold(Child("b"));
        view.Node.Destroy();
        RunFrames();

        Assert.Equal(["a", "hook", "b", "hook"], _ended);
    }

    /// <summary>
    /// Kept out of line so that no local of the caller holds the child when the collector runs. The
    /// owner must still be live, since a disposed one adopts null and the reference would be dead
    /// from the start.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference AdoptAndEnd(Owner owner)
    {
        using var child = new Owner();
        return new WeakReference(owner.Adopt(child));
    }

    private Owner Child(string name) => new(() => _ended.Add(name));

    private sealed class Owner(Action? onDispose = null) : BaseDisposable
    {
        public T? Adopt<T>(T child) where T : IDisposable => AddUnsafe(child);
        public SceneObject Attach(SceneObject node) => AttachComponent(node);
        protected override void OnDispose() => onDispose?.Invoke();
    }

    private sealed class View(Action onDispose) : ComponentDisposable
    {
        public void Hold(IDisposable subscription) => AddDependency(subscription);
        protected override void OnDispose() => onDispose();
    }
}
