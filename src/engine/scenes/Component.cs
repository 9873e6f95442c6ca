namespace Galewing.Engine.Scenes;

/// <summary>A component with work to do once a frame, before the frame stream, while it is running.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component with work to do once a frame, after animation, while it is running.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>A part of a scene object. An error in one of its hooks is logged, and the caller goes on.</summary>
public abstract class Component
{
    private SceneObject? _node;
    private bool _isCreated;
    private bool _isStarted;

    public SceneObject Node => _node ?? throw new InvalidOperationException(
        $"This {GetType().Name} is on no object yet: use its Node from OnAttached on, not in the constructor.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    private bool ShouldRun => Enabled && !IsDestroyed && _node is { IsActive: true };

    private static SceneGraph Graph => GameHost.Current.Scenes;

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Destroy() => Graph.Doom(this);

    /// <summary>On being added to an object, also one that is never shown, such as a template's prototype.</summary>
    protected virtual void OnAttached()
    {
    }

    /// <summary>When its object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, early in the frame after it first ran, or in the frame that loads its scene.</summary>
    protected virtual void OnStarted()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Also when it was never active.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>The app is about to end.</summary>
    protected virtual void OnQuit()
    {
    }

    /// <summary>For a component that follows its object: the pose in the world has changed since it was last read.</summary>
    internal virtual void OnNodeMoved()
    {
    }

    internal void AttachTo(SceneObject node)
    {
        if (_node != null)
            throw new InvalidOperationException($"This {GetType().Name} is already on \"{_node.Name}\".");

        _node = node;
        OnAttached();
        Refresh();
    }

    /// <summary>Runs whichever hooks its state now calls for. A hook may itself change that state.</summary>
    internal void Refresh()
    {
        if (!_isCreated && !IsDestroyed && _node is { IsActive: true })
        {
            _isCreated = true;
            Log.Guard(this, static self => self.OnCreated());
        }

        if (IsRunning == ShouldRun)
            return;

        IsRunning = ShouldRun;
        if (!IsRunning)
        {
            Graph.StopUpdating(this);
            Log.Guard(this, static self => self.OnDisabled());
            return;
        }

        if (_isStarted)
            Graph.StartUpdating(this);
        else
            Graph.QueueStart(this);
        Log.Guard(this, static self => self.OnEnabled());
    }

    internal void Start()
    {
        if (_isStarted || !IsRunning)
            return;

        _isStarted = true;
        Graph.StartUpdating(this);
        Log.Guard(this, static self => self.OnStarted());
    }

    internal void Quit() => Log.Guard(this, static self => self.OnQuit());

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        Log.Guard(this, static self => self.OnDestroyed());
    }
}
