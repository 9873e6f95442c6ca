using System.Runtime.Intrinsics;

namespace Galewing.Engine.Physics;

/// <summary>
/// A search's buffer of colliders with how far each is from its centre. While there is room each find takes the next place;
/// then one nearer than the farthest takes that one's place.
/// </summary>
internal ref struct NearestColliders(Span<Collider> found, Span<float> distances)
{
    private readonly Span<Collider> _found = found;
    private readonly Span<float> _distances = distances;

    // Found again only after a place is given away: a wide search of a crowded layer meets many that are no nearer.
    private int _farthest = -1;

    public int Count { get; private set; }

    public readonly bool IsFull => Count == _found.Length;

    /// <summary>The distance that a find must beat to take a place in a full buffer.</summary>
    public float Limit
    {
        get
        {
            if (_farthest < 0)
                _farthest = FindFarthest(_distances);
            return _distances[_farthest];
        }
    }

    public void Add(Collider collider, float distance)
    {
        (_found[Count], _distances[Count]) = (collider, distance);
        Count++;
    }

    /// <summary>Takes the farthest's place in a full buffer.</summary>
    public void Replace(Collider collider, float distance)
    {
        var farthest = _farthest < 0 ? FindFarthest(_distances) : _farthest;
        (_found[farthest], _distances[farthest], _farthest) = (collider, distance, -1);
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
}
