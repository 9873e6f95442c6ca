namespace Galewing.Engine.Scenes;

/// <summary>
/// Things in the order in which they joined, which may come and go while they are walked:
/// a newcomer waits for the next walk, and one that has left is skipped.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> _seats = [];
    private readonly Dictionary<T, int> _seatOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _seatOf.Count;

    public void Add(T item)
    {
        if (_walks == 0 && _seats.Count > 2 * Count + 16)
            CloseGaps();
        if (_seatOf.TryAdd(item, _seats.Count))
            _seats.Add(item);
    }

    public void Remove(T item)
    {
        if (_seatOf.Remove(item, out var seat))
            _seats[seat] = null;
    }

    public Enumerator GetEnumerator() => new(this);

    private void CloseGaps()
    {
        _seats.RemoveAll(static item => item == null);
        for (var seat = 0; seat < _seats.Count; seat++)
            _seatOf[_seats[seat]!] = seat;
    }

    public struct Enumerator : IDisposable
    {
        /// <summary>How many seats ahead a walk starts loading the item.</summary>
        private const int LoadAhead = 8;

        private readonly Roster<T> _roster;
        private readonly int _end;
        private int _seat = -1;

        internal Enumerator(Roster<T> roster)
        {
            _roster = roster;
            _end = roster._seats.Count;
            roster._walks++;
        }

        public readonly T Current => _roster._seats[_seat]!;

        public bool MoveNext()
        {
            do
                _seat++;
            while (_seat < _end && _roster._seats[_seat] == null);

            // A crowded walk visits thousands of items strewn over the heap: the one some seats on is sent for now.
            if (_seat + LoadAhead < _end)
                Prefetch.StartTwoLines(_roster._seats[_seat + LoadAhead]);
            return _seat < _end;
        }

        public readonly void Dispose() => _roster._walks--;
    }
}
