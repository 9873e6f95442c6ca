namespace Galewing.Engine.Scenes;

/// <summary>
/// A named place in the tree of a scene, with a pose and components. A new one is inert:
/// no hook runs until it is put under a live parent or handed to <see cref="Stage.Add"/>.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private bool _isWorldStale = true;
    private bool _mayHaveFreshChild;

    // Told of each move by a call of their own: most objects that move have one collider at most, and a delegate in between
    // would be one more trip to memory in every step of each.
    private Component? _follower;
    private List<Component>? _moreFollowers;

    public SceneObject(string name, params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        With(children);
    }

    /// <summary>Follows <see cref="IsActive"/>, after the hooks of the components.</summary>
    public event Action<bool>? ActiveChanged;

    public event Action? Destroyed;

    /// <summary>It has another parent or another place among its siblings, or has been doomed.</summary>
    internal event Action? Rearranged;

    internal event Action? LayerChanged;

    public string Name { get; set; }

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            LayerChanged?.Invoke();
        }
    }

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing and layout order.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The same, for searches that run often: a list is read without a call through an interface.</summary>
    internal List<Component> ComponentList => _components;

    /// <summary>The template whose prototype, or one of whose instances, has this object as its root.</summary>
    public Template? Source { get; internal set; }

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Switched on, as are all its ancestors, and in a scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>To be destroyed at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The scene of which this is a root.</summary>
    internal Scene? RootOf { get; private set; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Scale => Parent == null ? _localScale : Parent.Scale * _localScale;
    public Vector3 Up => Rotation.Rotate(Vectors.Up);
    public Vector3 Forward => Rotation.Rotate(Vectors.Forward);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isWorldStale)
                UpdateWorld();
            return ref _world;
        }
    }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Rearranged?.Invoke();
        }
    }

    private List<SceneObject>? Siblings => Parent?._children ?? RootOf?.RootList;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Gives the origin when this object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    public SceneObject With(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(this);
        return this;
    }

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        RefreshActive();
    }

    /// <summary>Becomes the last child of a parent or, with none, a root of the active scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        for (var ancestor = parent; ancestor != null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
                throw new InvalidOperationException($"\"{Name}\" cannot be put under itself.");
        }

        var pose = keepWorldPose ? (Position, Rotation, Scale) : default;
        Link(parent, parent == null ? Stage.Active : null);
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (pose.Position, pose.Rotation, pose.Scale / (parent?.Scale ?? Vector3.One));
        RefreshActive();
    }

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;

        IsDoomed = true;
        GameHost.Current.Scenes.Doom(this);
        Rearranged?.Invoke();
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void Link(SceneObject? parent, Scene? rootOf)
    {
        Siblings?.Remove(this);
        (Parent, RootOf) = (parent, rootOf);
        Siblings?.Add(this);
        Rearranged?.Invoke();
        MarkMoved();
    }

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>
    /// From now on tells a component, in the order of their coming, when the pose in the world has changed since it was last
    /// read; not again until it is read anew.
    /// </summary>
    internal void AddFollower(Component follower)
    {
        if (_follower is null)
            _follower = follower;
        else
            (_moreFollowers ??= []).Add(follower);
    }

    /// <summary>Settles the whole subtree before any hook runs, so that hooks see one state and may change the tree.</summary>
    internal void RefreshActive()
    {
        if (IsActive == ShouldBeActive())
            return;

        var changed = GameHost.Current.Scenes.Activations;
        var first = changed.Count;
        SpreadActive(changed);
        try
        {
            for (var i = first; i < changed.Count; i++)
                changed[i].RunActiveHooks();
        }
        finally
        {
            changed.RemoveRange(first, changed.Count - first);
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDoomed = true;
        SetActive(false);
        var subtree = this.SelfAndDescendants().ToArray();
        foreach (var node in subtree)
        {
            foreach (var component in node._components.ToArray())
                component.DestroyNow();
        }

        foreach (var node in subtree)
        {
            node.IsDestroyed = true;
            if (node.Destroyed is { } destroyed)
                Log.Guard(destroyed);
        }

        Link(null, null);
    }

    private bool ShouldBeActive() => IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? RootOf != null);

    private void SpreadActive(List<SceneObject> changed)
    {
        if (IsActive == ShouldBeActive())
            return;

        IsActive = !IsActive;
        changed.Add(this);
        foreach (var child in _children)
            child.SpreadActive(changed);
    }

    private void RunActiveHooks()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        if (ActiveChanged is { } listeners)
            Log.Guard(IsActive, listeners);
    }

    private void MarkMoved()
    {
        // Whatever lies below a stale object is stale already.
        if (_isWorldStale)
            return;

        _isWorldStale = true;
        _follower?.OnNodeMoved();
        if (_moreFollowers is { } more)
        {
            foreach (var follower in more)
                follower.OnNodeMoved();
        }

        // Most children's poses are never read between two moves, and visiting them costs a trip to memory each.
        if (!_mayHaveFreshChild)
            return;

        _mayHaveFreshChild = false;
        foreach (var child in _children)
            child.MarkMoved();
    }

    private void UpdateWorld()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        _world = Parent == null ? local : local * Parent.WorldMatrix;
        _isWorldStale = false;
        Parent?._mayHaveFreshChild = true;
    }
}
