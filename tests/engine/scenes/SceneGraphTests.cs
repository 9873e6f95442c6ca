/*
 * Checks when component hooks run, how poses and searches follow the tree, how scenes replace each
 * other, and how a Roster behaves when changed during a walk. Witnessed builds an object whose
 * Witness component notes its hooks in the shared list, so most tests act, run frames and compare
 * that list in order. Stage calls between frames show what happens at once, and RunFrames shows
 * what waits.
 */
namespace Galewing.Tests;

public sealed class SceneGraphTests : HostTest
{
    private readonly List<string> _hooks = [];

    [Fact]
    public void Hooks_follow_an_ancestor_at_once_and_destruction_waits_for_the_end_of_the_frame()
    {
        var child = Witnessed("a");
        var root = new SceneObject("root", child, Witnessed("hidden").Inactive());
        // Building a tree off the stage runs no hooks; they begin with Stage.Add.
        Assert.Empty(_hooks);

        Stage.Add(root);
        RunFrames();
        root.SetActive(false);
        root.SetActive(true);
        root.Destroy();
        Assert.True(child.Exists());
        RunFrames();

        // "started" comes once although "a" is enabled twice. The hidden object was never active,
        // so it is neither created nor enabled, yet it still hears its destruction.
        Assert.Equal(
            ["a created", "a enabled", "a started", "a disabled", "a enabled", "a disabled", "a destroyed", "hidden destroyed"],
            _hooks);
        Assert.False(child.Exists());
        Assert.Empty(Stage.Active.Roots);
    }

    [Fact]
    public void An_object_that_hides_itself_when_created_is_never_enabled()
    {
        var node = new SceneObject("shy");
        node.Add(new Witness(hook =>
        {
            _hooks.Add(hook);
            // Hiding the node inside its own "created" hook must stop the rest of the way: no
            // "enabled" for it, and not even a "created" for its child.
            node.SetActive(false);
        }));
        Stage.Add(node.With(Witnessed("child")));
        RunFrames();
        Assert.Equal(["created"], _hooks);
    }

    [Fact]
    public void A_pose_follows_its_parents_and_can_be_kept_under_a_new_one()
    {
        var child = new SceneObject("child").At(0f, 0f, 1f);
        var parent = new SceneObject("parent", child).Turned(0f, 90f, 0f).Scaled(2f);
        // One ahead, doubled by the scale and turned from forward to the right by the yaw of 90,
        // gives (2, 0, 0).
        Assert.Equal(0f, Vector3.Distance(new Vector3(2f, 0f, 0f), child.Position), 4);

        parent.LocalPosition = new Vector3(10f, 0f, 0f);
        child.SetParent(new SceneObject("other").At(1f, 2f, 3f).Turned(20f, 30f, 0f), keepWorldPose: true);

        Assert.Equal(0f, Vector3.Distance(new Vector3(12f, 0f, 0f), child.Position), 4);
        Assert.Equal(90f, child.Forward.Yaw(), 2);
        // The new parent has a scale of 1, so the child must take over the 2 that it had from the
        // old one.
        Assert.Equal(new Vector3(2f), child.LocalScale);
    }

    [Fact]
    public void A_held_load_waits_and_then_replaces_all_but_what_is_kept()
    {
        Host.Resources.AddScene("Next", () => [Witnessed("new")]);
        Stage.Add(Witnessed("old"));
        var kept = Stage.Keep(new SceneObject("kept"));
        var load = Stage.Load("Next");
        load.AllowActivation = false;
        // The scene's roots are built while frames run, not by the call to Load.
        Assert.Empty(Stage.Waiting);
        RunFrames(3);
        // A held load stops at 0.9, its scene built and waiting but with no hooks run.
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));
        Assert.False(Stage.IsLeaving);
        Assert.Equal(["new"], Stage.Waiting.Select(root => root.Name));
        Assert.DoesNotContain("new created", _hooks);

        // Drops the hooks from when "old" was added, so that the list below shows only the change
        // of scenes.
        _hooks.Clear();
        Stage.Loaded.Subscribe(scene => _hooks.Add($"{scene.Name} loaded"));
        load.AllowActivation = true;
        // True as soon as the hold is lifted, before a frame has carried out the change.
        Assert.True(Stage.IsLeaving);
        RunFrames();
        Assert.False(Stage.IsLeaving);

        // The old scene is gone before the new one is created, and Loaded is told only after the
        // new objects have started.
        Assert.Equal(["old disabled", "old destroyed", "new created", "new enabled", "new started", "Next loaded"], _hooks);
        Assert.True(load.IsDone && kept.IsActive);
        Assert.Empty(Stage.Waiting);
    }

    [Fact]
    public void A_load_asked_for_early_in_a_frame_still_waits_for_the_next()
    {
        Host.Resources.AddScene("Next", () => [Witnessed("new")]);
        SceneLoad? load = null;
        // The job runs inside the frame, so the load is asked for while that frame is under way.
        // Were it never run, load would stay null and the comparison below would fail.
        Jobs.Post(() => load = Stage.Load("Next"));

        RunFrames();
        Assert.Equal((0f, false), (load?.Progress, load?.IsDone));
        Assert.Empty(_hooks);

        RunFrames();
        Assert.Equal(["new created", "new enabled", "new started"], _hooks);
        Assert.True(load?.IsDone);
    }

    [Fact]
    public void A_roster_skips_who_leaves_and_who_joins_during_a_walk()
    {
        var roster = new Roster<object>();
        var members = Enumerable.Range(0, 100).Select(number => (object)number).ToArray();
        Array.ForEach(members, roster.Add);
        foreach (var member in roster)
        {
            _hooks.Add($"{member}");
            // The first step removes 0 to 97 while the walk stands on 0, so it must go straight on
            // to 98. Later steps repeat the removal and the adding, which must do no harm.
            Array.ForEach(members[..98], roster.Remove);
            roster.Add("late");
        }

        roster.Add("later");
        roster.Remove(members[98]);
        foreach (var member in roster)
            _hooks.Add($"{member}");

        // The first walk gives 0, 98 and 99 without the newcomer. The second gives "late" once,
        // though it was added three times.
        Assert.Equal(["0", "98", "99", "99", "late", "later"], _hooks);
    }

    [Fact]
    public void A_search_goes_depth_first_self_first_in_sibling_order_and_passes_over_what_is_switched_off()
    {
        var root = new SceneObject(
            "root",
            new SceneObject("off").With(new Mark("off")).Inactive(),
            new SceneObject("first", new SceneObject("deep").With(new Mark("deep"))),
            new SceneObject("last").With(new Mark("last")));

        // "deep" is lower in the tree than "last" but belongs to an earlier sibling, so
        // depth-first order reaches it first.
        Assert.Equal("deep", root.GetInChildren<Mark>()?.Name);
        Assert.Equal("off", root.GetInChildren<Mark>(includeInactive: true)?.Name);
        Assert.Equal(["deep", "last"], root.GetAllInChildren<Mark>().Select(mark => mark.Name));
        Assert.Equal("root", root.With(new Mark("root")).GetInChildren<Mark>()?.Name);

        // Moving "last" to the front pushes the other siblings back by one and keeps their order.
        root.Find("last").SiblingIndex = 0;
        Assert.Equal(["root", "last", "off", "first", "deep"], root.SelfAndDescendants().Select(node => node.Name));
    }

    private SceneObject Witnessed(string name) => new SceneObject(name).With(new Witness(hook => _hooks.Add($"{name} {hook}")));

    private sealed class Mark(string name) : Component
    {
        public string Name => name;
    }

    private sealed class Witness(Action<string> note) : Component
    {
        protected override void OnCreated() => note("created");
        protected override void OnEnabled() => note("enabled");
        protected override void OnStarted() => note("started");
        protected override void OnDisabled() => note("disabled");
        protected override void OnDestroyed() => note("destroyed");
    }
}
