namespace Galewing.Engine.Physics;

/// <summary>Where a ray enters a collider.</summary>
public readonly record struct RayHit(Collider Collider, float Distance, Vector3 Point);

/// <summary>A host's colliders and bodies. Queries see every object where it is now, and allocate nothing.</summary>
public sealed class PhysicsWorld
{
    private readonly BroadPhase[] _layers = [.. Enumerable.Range(0, LayerTable.Capacity).Select(_ => new BroadPhase())];
    private readonly ContactTracker _contacts = new();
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
        {
            var candidates = LowestOf(mask).Along(ray, maxDistance);
            foreach (var collider in candidates)
            {
                ref readonly var shape = ref collider.Shape;
                if (!candidates.Meets(shape))
                    continue;

                var distance = shape.EntryDistance(ray);
                if (distance >= 0f && distance <= maxDistance)
                    count = Insert(new RayHit(collider, distance, ray.GetPoint(distance)), hits, count);
            }
        }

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

    private static int Insert(in RayHit hit, Span<RayHit> hits, int count)
    {
        var place = count;
        for (; place > 0 && hits[place - 1].Distance > hit.Distance; place--)
        {
            if (place < hits.Length)
                hits[place] = hits[place - 1];
        }

        if (place < hits.Length)
            hits[place] = hit;
        return Math.Min(count + 1, hits.Length);
    }

    private BroadPhase LowestOf(int mask) => _layers[BitOperations.TrailingZeroCount(mask)];

    private int Overlap(in Shape shape, int layerMask, Span<Collider> found)
    {
        var count = 0;
        (int Index, float Distance)? farthest = null;
        for (var mask = layerMask & _usedLayers; mask != 0; mask &= mask - 1)
        {
            foreach (var collider in LowestOf(mask).Near(shape.Min, shape.Max))
            {
                if (!shape.Overlaps(collider.Shape))
                    continue;

                if (count < found.Length)
                    found[count++] = collider;
                else if (shape.DistanceSquaredTo(collider.Shape) < (farthest ??= FindFarthest(shape, found)).Distance)
                    (found[farthest.Value.Index], farthest) = (collider, null);
            }
        }

        return count;
    }

    private static (int Index, float Distance) FindFarthest(in Shape shape, ReadOnlySpan<Collider> colliders)
    {
        var farthest = (Index: 0, Distance: 0f);
        for (var i = 0; i < colliders.Length; i++)
        {
            var distance = shape.DistanceSquaredTo(colliders[i].Shape);
            if (distance > farthest.Distance)
                farthest = (i, distance);
        }

        return farthest;
    }

    private void FindTouches(BroadPhase first, BroadPhase second)
    {
        var (fewer, more) = first.Count <= second.Count ? (first, second) : (second, first);
        foreach (var collider in fewer.Slots)
        {
            if (collider is null)
                continue;

            ref readonly var shape = ref collider.Shape;
            foreach (var other in more.Near(shape.Min, shape.Max))
            {
                if (other != collider && shape.Overlaps(other.Shape) && (collider.Body is not { } body || body != other.Body))
                    _contacts.Record(collider, other);
            }
        }
    }
}
