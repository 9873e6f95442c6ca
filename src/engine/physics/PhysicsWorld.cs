using System.Runtime.Intrinsics;

namespace Galewing.Engine.Physics;

/// <summary>Where a ray enters a collider.</summary>
public readonly record struct RayHit(Collider Collider, float Distance, Vector3 Point);

/// <summary>A host's colliders and bodies. Queries see every object where it is now, and allocate nothing.</summary>
public sealed class PhysicsWorld
{
    private readonly BroadPhase[] _layers = [.. Enumerable.Range(0, LayerTable.Capacity).Select(_ => new BroadPhase())];
    private readonly ContactTracker _contacts = new();
    private float[] _distances = [];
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

        var count = 0;
        var distances = Span<float>.Empty;
        var farthest = -1;
        for (var mask = layerMask & _usedLayers; mask != 0; mask &= mask - 1)
        {
            var candidates = LowestOf(mask).Near(shape.Min, shape.Max);
            while (candidates.MoveNext())
            {
                ref readonly var other = ref candidates.CurrentShape;
                if (count < found.Length)
                {
                    if (shape.Overlaps(other))
                        found[count++] = candidates.Current;
                    continue;
                }

                if (distances.IsEmpty)
                    distances = MeasureDistances(shape, found);
                if (farthest < 0)
                    farthest = FindFarthest(distances);

                // One no nearer than the farthest found takes no place whether it touches or not, and the test of the
                // distance is the cheaper: a wide search of a crowded layer meets many.
                var distance = shape.DistanceSquaredTo(other);
                if (distance < distances[farthest] && shape.Overlaps(other))
                    (found[farthest], distances[farthest], farthest) = (candidates.Current, distance, -1);
            }
        }

        return count;
    }

    /// <summary>How far each of a full buffer's colliders is, in a buffer kept for that, which a full search needs often.</summary>
    private Span<float> MeasureDistances(scoped in Shape shape, scoped ReadOnlySpan<Collider> colliders)
    {
        if (_distances.Length < colliders.Length)
            _distances = new float[colliders.Length];

        var distances = _distances.AsSpan(0, colliders.Length);
        for (var i = 0; i < colliders.Length; i++)
            distances[i] = shape.DistanceSquaredTo(colliders[i].Shape);
        return distances;
    }

    /// <summary>The first of the farthest, or the first of all when none is away from the centre.</summary>
    /// <remarks>Eight at a time, for a crowded search asks again after each place that it gives away.</remarks>
    private static int FindFarthest(ReadOnlySpan<float> distances)
    {
        var (farthest, i) = (0f, 0);
        if (distances.Length >= Vector256<float>.Count)
        {
            var wide = Vector256<float>.Zero;
            for (; i <= distances.Length - Vector256<float>.Count; i += Vector256<float>.Count)
                wide = Vector256.Max(wide, Vector256.Create(distances.Slice(i, Vector256<float>.Count)));
            for (var lane = 0; lane < Vector256<float>.Count; lane++)
                farthest = MathF.Max(farthest, wide[lane]);
        }

        for (; i < distances.Length; i++)
            farthest = MathF.Max(farthest, distances[i]);
        return farthest > 0f ? distances.IndexOf(farthest) : 0;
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
