namespace Galewing.Engine.Physics;

/// <summary>A touch, as one of its two colliders sees it.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point);

/// <summary>
/// A solid shape that follows its object, on that object's layer. Queries find it and contacts are reported to it while it is
/// active and enabled; it pushes nothing aside.
/// </summary>
public abstract class Collider : Component
{
    private BroadPhase? _layer;
    private bool _hasMoved;

    private protected Collider()
    {
    }

    public event Action<Contact>? Entered;

    /// <summary>Raised on every step of a touch after its first.</summary>
    public event Action<Contact>? Stayed;

    /// <summary>Raised on the first step without the touch, also when one side was disabled or destroyed.</summary>
    public event Action<Contact>? Exited;

    /// <summary>The nearest body on this object or above it.</summary>
    public Body? Body => Node.GetInParent<Body>();

    public Bounds Bounds
    {
        get
        {
            var shape = Shape;
            return Bounds.Between(shape.Min, shape.Max);
        }
    }

    /// <summary>Numbers each spell in the world, so that a pooled object's touches do not carry over; else 0.</summary>
    internal int Spell { get; private set; }

    internal int Slot { get; set; }

    /// <summary>
    /// As it is now. The layer keeps the only copy, which it brings up to date when it is next searched: a collider that
    /// moves in every step should be written to once in each.
    /// </summary>
    internal Shape Shape => _layer is { } layer && !_hasMoved ? layer.ShapeAt(Slot) : MeasureNow();

    /// <summary>The nearest point of the solid: a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    internal void Raise(ContactPhase phase, Contact contact) =>
        (phase switch { ContactPhase.Enter => Entered, ContactPhase.Stay => Stayed, _ => Exited })?.Invoke(contact);

    /// <summary>Whether a layer has yet to catch up with this collider; asking clears it.</summary>
    internal bool TakeMove(BroadPhase layer)
    {
        if (_layer != layer || !_hasMoved)
            return false;

        _hasMoved = false;
        return true;
    }

    internal Shape MeasureNow() => Measure(Node.WorldMatrix);

    private protected abstract Shape Measure(in Matrix4x4 world);

    private protected static Vector3 ScaleOf(in Matrix4x4 world) =>
        new(world.X.AsVector3().Length(), world.Y.AsVector3().Length(), world.Z.AsVector3().Length());

    protected override void OnAttached()
    {
        Node.AddFollower(this);
        Node.LayerChanged += OnLayerChanged;
    }

    protected override void OnEnabled()
    {
        var world = GameHost.Current.Physics;
        Spell = world.NextSpell();
        _hasMoved = true;
        _layer = world.Layer(Node.Layer);
        _layer.Add(this);
    }

    protected override void OnDisabled()
    {
        _layer?.Remove(this);
        (_layer, Spell) = (null, 0);
    }

    internal override void OnNodeMoved()
    {
        if (_hasMoved || _layer is null)
            return;

        _hasMoved = true;
        _layer.NoteMove(this);
    }

    private void OnLayerChanged()
    {
        if (_layer is null)
            return;

        OnDisabled();
        OnEnabled();
    }
}
