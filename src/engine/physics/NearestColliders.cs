namespace Galewing.Engine.Physics;

/// <summary>
/// A search's buffer of colliders with how far each is from its centre. While there is room each find takes the next place;
/// then one nearer than the farthest takes that one's place, or the first such place if several are as far.
/// </summary>
internal ref struct NearestColliders(Span<Collider> found, Span<float> distances, Span<int> places)
{
    private readonly Span<Collider> _found = found;
    private readonly Span<float> _distances = distances;

    // The places of a full buffer in a heap, the farthest on top and the first of equals above the later: a wide search of
    // a crowded layer gives away a place many times, and each time only a few of the others need compare.
    private readonly Span<int> _places = places;
    private bool _isHeap;

    public int Count { get; private set; }

    public readonly bool IsFull => Count == _found.Length;

    /// <summary>The distance that a find must beat to take a place in a full buffer.</summary>
    public float Limit
    {
        get
        {
            if (!_isHeap)
                BuildHeap();
            return _distances[_places[0]];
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
        if (!_isHeap)
            BuildHeap();

        var place = _places[0];
        (_found[place], _distances[place]) = (collider, distance);
        SiftDown(0);
    }

    private void BuildHeap()
    {
        for (var i = 0; i < _places.Length; i++)
            _places[i] = i;
        for (var i = _places.Length / 2 - 1; i >= 0; i--)
            SiftDown(i);
        _isHeap = true;
    }

    private readonly void SiftDown(int at)
    {
        while (true)
        {
            var (left, top) = (2 * at + 1, at);
            if (left < _places.Length && IsAbove(_places[left], _places[top]))
                top = left;
            if (left + 1 < _places.Length && IsAbove(_places[left + 1], _places[top]))
                top = left + 1;
            if (top == at)
                return;

            (_places[at], _places[top]) = (_places[top], _places[at]);
            at = top;
        }
    }

    private readonly bool IsAbove(int place, int other) =>
        _distances[place] > _distances[other] || (_distances[place] == _distances[other] && place < other);
}
