/*
 * Changes scenes and runs the component hooks that are held back for a set point of the frame.
 * Load only stores a request; ChangeScenes later builds it, destroys the old roots and links the
 * new ones, and FinishLoad then announces the result. Components enter through QueueStart, move to
 * the update rosters once started, and leave through StopUpdating. Destruction is queued by Doom
 * and carried out by DestroyDoomed.
 */
namespace Galewing.Engine.Scenes;

/// <summary>A host's scenes, and the hooks of their components that wait for a point of the frame.</summary>
public sealed class SceneGraph
{
    private readonly Queue<Component> _unstarted = new();
    private readonly Roster<IUpdatable> _updating = new();
    private readonly Roster<ILateUpdatable> _lateUpdating = new();
    private readonly Queue<SceneObject> _doomedObjects = new();
    private readonly Queue<Component> _doomedComponents = new();
    private readonly Subject<Scene> _loaded = new();
    /// <summary>
    /// Pending from Load until its scene is activated or its build fails.
    /// </summary>
    private SceneLoad? _requested;
    private SceneLoad? _activated;

    public Scene Active { get; private set; } = new("");

    /// <summary>What outlives every change of scene.</summary>
    public Scene Kept { get; } = new("Kept");

    public IEnumerable<SceneObject> Roots => Active.Roots.Concat(Kept.Roots);

    /// <inheritdoc cref="Stage.Waiting"/>
    public IReadOnlyList<SceneObject> Waiting => _requested is { AllowActivation: false, Roots: { } roots } ? roots : [];
    public Observable<Scene> Loaded => _loaded;

    /// <inheritdoc cref="Stage.IsLeaving"/>
    public bool IsLeaving => _requested is { AllowActivation: true };

    /// <summary>A stack of the objects whose hooks are due, shared so that switching an object allocates nothing.</summary>
    internal List<SceneObject> Activations { get; } = [];

    /// <inheritdoc cref="Stage.Load"/>
    public SceneLoad Load(string name)
    {
        var host = GameHost.Current;
        // A later request replaces a pending one, but if the scene lookup throws, the earlier
        // request stands.
        return _requested = new SceneLoad(name, host.Resources.GetScene(name), host.Time.FrameCount);
    }

    /// <summary>
    /// The build is tried before AllowActivation is checked, so a scene that is held back still
    /// gets built.
    /// </summary>
    internal void ChangeScenes()
    {
        // Not in the frame that asked, even when it asked before this point: a click is handled earlier in the frame.
        if (_requested is not { } load || load.AskedInFrame == Time.FrameCount || TryBuild(load) is not { } roots
            || !load.AllowActivation)
            return;

        // Cleared before any hook runs, so that a Load called from a hook of the old or new scene
        // survives as the next request.
        _requested = null;
        while (Active.Roots.Count > 0)
            Active.Roots[0].DestroyNow();

        Active = new Scene(load.Name);
        // All roots are linked before any is refreshed, so hooks that run on activation find the
        // whole scene in Active.
        foreach (var root in roots)
            root.Link(null, Active);
        foreach (var root in roots)
            root.RefreshActive();
        _activated = load;
    }

    internal void RunStartHooks()
    {
        // Also starts components queued by these very hooks. One that has stopped running since it
        // was queued is passed over by Start, and queued again when it next runs.
        while (_unstarted.TryDequeue(out var component))
            component.Start();
    }

    internal void FinishLoad()
    {
        if (_activated is not { } load)
            return;

        _activated = null;
        load.Finish();
        _loaded.OnNext(Active);
    }

    internal void RunUpdates()
    {
        // The roster allows joining and leaving during the walk: a component added by an update
        // waits for the next walk.
        foreach (var component in _updating)
            Log.Guard(component, static each => each.Update());
    }

    internal void RunLateUpdates()
    {
        foreach (var component in _lateUpdating)
            Log.Guard(component, static each => each.LateUpdate());
    }

    internal void RunQuitHooks()
    {
        // Copied to an array first, since a quit hook may change the trees being walked.
        foreach (var component in Roots.SelectMany(root => root.GetAllInChildren<Component>()).ToArray())
            component.Quit();
    }

    internal void DestroyDoomed()
    {
        while (_doomedComponents.TryDequeue(out var component))
        {
            // Hooks run before the removal, while the component is still on its object.
            component.DestroyNow();
            component.Node.Remove(component);
        }

        while (_doomedObjects.TryDequeue(out var node))
            node.DestroyNow();
    }

    internal void Doom(SceneObject node) => _doomedObjects.Enqueue(node);

    internal void Doom(Component component) => _doomedComponents.Enqueue(component);

    internal void QueueStart(Component component) => _unstarted.Enqueue(component);

    internal void StartUpdating(Component component)
    {
        if (component is IUpdatable updatable)
            _updating.Add(updatable);
        if (component is ILateUpdatable late)
            _lateUpdating.Add(late);
    }

    internal void StopUpdating(Component component)
    {
        // May be called for a component that never started; removing what is not in a roster does
        // nothing.
        if (component is IUpdatable updatable)
            _updating.Remove(updatable);
        if (component is ILateUpdatable late)
            _lateUpdating.Remove(late);
    }

    private SceneObject[]? TryBuild(SceneLoad load)
    {
        try
        {
            return load.Build();
        }
        catch (Exception exception)
        {
            // Dropping the request keeps a failing build from being retried and logged every
            // frame; the active scene stays.
            _requested = null;
            Log.Error($"The scene \"{load.Name}\" could not be built: {exception}");
            return null;
        }
    }
}
