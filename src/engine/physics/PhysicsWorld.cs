namespace Galewing.Engine.Physics;

/// <summary>Where a ray enters a collider.</summary>
public readonly record struct RayHit(Collider Collider, float Distance, Vector3 Point);

/// <summary>A host's colliders and bodies. Queries see every object where it is now, and allocate nothing.</summary>
public sealed class PhysicsWorld
{
    private readonly BroadPhase[] _layers = [.. Enumerable.Range(0, LayerTable.Capacity).Select(_ => new BroadPhase())];
    private readonly ContactTracker _contacts = new();
    // How far each find of a search is from its centre, and their order, kept for the next search.
    private float[] _distances = [];
    private int[] _places = [];
    private int _usedLayers;
    private int _spells;

    public LayerTable Layers { get; set; } = new(["Default"]);

    internal Roster<Body> Bodies { get; } = new();

    /// <summary>
    /// Fills a buffer with the colliders that a ray enters, nearest first, and gives their number. What does not fit is the
    /// farthest. A collider around the ray's origin is not hit.
    /// </summary>
    public int Raycast(in Ray ray, float maxDistance, int layerMask, Span<RayHit> hits)
    {
        var count = 0;
        for (var mask = layerMask & _usedLayers; mask != 0; mask &= mask - 1)
            count = LowestOf(mask).Cast(ray, maxDistance, hits, count);
        return count;
    }

    /// <summary>Fills a buffer with the colliders that touch a sphere, the nearest if not all fit, and counts them.</summary>
    public int OverlapSphere(Vector3 center, float radius, int layerMask, Span<Collider> found) =>
        Overlap(Shape.Sphere(center, radius), layerMask, found);

    /// <summary>Fills a buffer with the colliders that touch a box, the nearest if not all fit, and counts them.</summary>
    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask, Span<Collider> found) =>
        Overlap(Shape.Box(center, halfExtents, rotation), layerMask, found);

    internal BroadPhase Layer(int layer)
    {
        _usedLayers |= 1 << layer;
        return _layers[layer];
    }

    internal int NextSpell() => ++_spells;

    /// <summary>Moves the bodies, then reports contacts.</summary>
    internal void Step(float step)
    {
        foreach (var body in Bodies)
            body.Advance(step);
        for (var mask = _usedLayers; mask != 0; mask &= mask - 1)
            LowestOf(mask).Settle();

        for (var mask = _usedLayers; mask != 0; mask &= mask - 1)
        {
            var layer = BitOperations.TrailingZeroCount(mask);
            for (var others = Layers.CollisionMask(layer) & mask; others != 0; others &= others - 1)
                FindTouches(_layers[layer], LowestOf(others));
        }

        _contacts.Report();
    }

    private BroadPhase LowestOf(int mask) => _layers[BitOperations.TrailingZeroCount(mask)];

    private int Overlap(in Shape shape, int layerMask, Span<Collider> found)
    {
        if (found.IsEmpty)
            return 0;

        if (_distances.Length < found.Length)
            (_distances, _places) = (new float[found.Length], new int[found.Length]);

        var nearest = new NearestColliders(found, _distances.AsSpan(0, found.Length), _places.AsSpan(0, found.Length));
        for (var mask = layerMask & _usedLayers; mask != 0; mask &= mask - 1)
            LowestOf(mask).Gather(shape, ref nearest);
        return nearest.Count;
    }

    private void FindTouches(BroadPhase first, BroadPhase second)
    {
        var (fewer, more) = first.Count <= second.Count ? (first, second) : (second, first);
        foreach (var collider in fewer.Slots)
        {
            if (collider is null)
                continue;

            var shape = collider.Shape;
            foreach (var other in more.Near(shape.Min, shape.Max))
            {
                if (other != collider && shape.Overlaps(other.Shape) && (collider.Body is not { } body || body != other.Body))
                    _contacts.Record(collider, other);
            }
        }
    }
}
