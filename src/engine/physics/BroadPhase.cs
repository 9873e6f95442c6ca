using System.Runtime.CompilerServices;

namespace Galewing.Engine.Physics;

/// <summary>
/// Finds the colliders of one layer that are near a place. Moves are only noted, and caught up with when this layer is next
/// searched, so a search pays nothing for what moved on other layers.
/// </summary>
internal sealed class BroadPhase
{
    private const int BlockSize = 64;
    private const int SortedByInsertion = 32;

    // Far more than rounding can take from a distance, so that narrowing a search never turns away what it would take.
    private const float NarrowingMargin = 1f;

    private readonly StripIndex _alongX = new();
    private readonly StripIndex _alongZ = new();
    private readonly Stack<int> _freeSlots = [];
    // Wrapped, so that noting one of the thousands of moves in a step stores a reference without checking its type.
    private readonly List<Moved> _moved = [];
    private Collider?[] _slots = [];

    // Each slot's box and shape beside the others', so that a search visits no collider: most candidates fail on their box,
    // and a ray that passes a sphere's box learns from the same few bytes whether it hits.
    private Reach[] _boxes = [];
    private Shape[] _shapes = [];
    private Meeting[] _met = [];
    private float _bottom = float.MaxValue;
    private float _top = float.MinValue;

    public int Count { get; private set; }

    public ReadOnlySpan<Collider?> Slots => _slots;

    public void Add(Collider collider)
    {
        if (_freeSlots.Count == 0)
            Grow();

        collider.Slot = _freeSlots.Pop();
        _slots[collider.Slot] = collider;
        Count++;
        NoteMove(collider);
    }

    public void Remove(Collider collider)
    {
        _alongX.Place(collider.Slot, default);
        _alongZ.Place(collider.Slot, default);
        _slots[collider.Slot] = null;
        _freeSlots.Push(collider.Slot);
        Count--;
    }

    public void NoteMove(Collider collider) => _moved.Add(new Moved(collider));

    /// <summary>The shape of the collider in a slot, as it was when this layer last caught up with it.</summary>
    public ref readonly Shape ShapeAt(int slot) => ref _shapes[slot];

    /// <summary>Catches up with all moves, and shrinks the layer's span of heights to what is on it now.</summary>
    public void Settle()
    {
        CatchUp();
        (_bottom, _top) = (float.MaxValue, float.MinValue);
        for (var slot = 0; slot < _slots.Length; slot++)
        {
            // From the boxes, a quarter of the shapes' size: a layer of thousands of shots settles in every step.
            if (_slots[slot] is not null)
                IncludeHeights(_boxes[slot].Min.Y, _boxes[slot].Max.Y);
        }
    }

    /// <summary>Every collider that may reach into a box, and a few that do not.</summary>
    public Candidates Near(Vector3 min, Vector3 max)
    {
        CatchUp();
        return min.Y > _top || max.Y < _bottom ? default : new Candidates(this, min, max);
    }

    /// <summary>Offers each collider that touches a shape to a buffer of the nearest, in the order of the slots.</summary>
    /// <remarks>
    /// The walk of <see cref="Candidates"/> written out, for seekers search crowded layers many times in a frame: once the
    /// buffer is full, most candidates are turned away on their box and centre alone, and their shapes are never read.
    /// </remarks>
    public void Gather(in Shape shape, ref NearestColliders nearest)
    {
        CatchUp();
        var (min, max, center) = (shape.Min, shape.Max, shape.Center);
        if (min.Y > _top || max.Y < _bottom)
            return;

        var (x, z) = (StripRange.Covering(min.X, max.X), StripRange.Covering(min.Z, max.Z));
        var (boxes, shapes) = (_boxes, _shapes);
        var limit = nearest.IsFull ? nearest.Limit : 0f;
        var narrowedTo = float.PositiveInfinity;
        for (var block = 0; block < _slots.Length / BlockSize; block++)
        {
            // A full buffer takes only what is nearer than its farthest, and each box holds its centre: the strips farther
            // along either axis hold nothing that it would take.
            if (nearest.IsFull && limit < narrowedTo)
            {
                var reach = MathF.Sqrt(limit) + NarrowingMargin;
                x = Narrower(x, StripRange.Covering(center.X - reach, center.X + reach));
                z = Narrower(z, StripRange.Covering(center.Z - reach, center.Z + reach));
                narrowedTo = limit;
            }

            var inBlock = _alongX.SlotsIn(block, x);
            if (inBlock != 0)
                inBlock &= _alongZ.SlotsIn(block, z);

            for (; inBlock != 0; inBlock &= inBlock - 1)
            {
                var slot = block * BlockSize + BitOperations.TrailingZeroCount(inBlock);
                ref readonly var box = ref boxes[slot];
                if (!Vector3.LessThanOrEqualAll(min, box.Max) || !Vector3.LessThanOrEqualAll(box.Min, max))
                    continue;

                // From centre to centre, as the shapes measure it. A ball is known from its box alone.
                var distance = Vector3.DistanceSquared(center, box.Center);
                if (nearest.IsFull && !(distance < limit))
                    continue;
                if (!(box.Radius >= 0f ? shape.OverlapsBall(box.Center, box.Radius) : shape.Overlaps(shapes[slot])))
                    continue;

                if (nearest.IsFull)
                    nearest.Replace(_slots[slot]!, distance);
                else
                    nearest.Add(_slots[slot]!, distance);
                if (nearest.IsFull)
                    limit = nearest.Limit;
            }
        }
    }

    private static StripRange Narrower(StripRange range, StripRange other) => other.Count < range.Count ? other : range;

    /// <summary>
    /// Adds the colliders that a ray enters to a buffer kept nearest first, and gives the new count. A layer is flat, so only
    /// a short piece of a steep ray can meet it.
    /// </summary>
    /// <remarks>
    /// The walk of <see cref="Candidates"/> written out, for a crowd of shots casts thousands of rays in every step, each
    /// over a dozen colliders or more: the search keeps its state in registers and reads nothing of a collider but its hit.
    /// </remarks>
    public int Cast(in Ray ray, float maxDistance, Span<RayHit> hits, int count)
    {
        CatchUp();
        if (hits.IsEmpty || !TryPiece(ray, maxDistance, out var min, out var max))
            return count;

        // Every collider that the ray may enter is written down and only the ones that it does are kept, without a branch on
        // each outcome, which no guess could foresee.
        var met = _met.AsSpan();
        var metCount = 0;
        var (x, z) = (StripRange.Covering(min.X, max.X), StripRange.Covering(min.Z, max.Z));
        var (boxes, shapes) = (_boxes, _shapes);
        for (var block = 0; block < _slots.Length / BlockSize; block++)
        {
            var inBlock = _alongX.SlotsIn(block, x);
            if (inBlock != 0)
                inBlock &= _alongZ.SlotsIn(block, z);

            // The boxes are tested first and all together.
            var meeting = 0UL;
            for (; inBlock != 0; inBlock &= inBlock - 1)
            {
                var bit = BitOperations.TrailingZeroCount(inBlock);
                ref readonly var box = ref boxes[block * BlockSize + bit];
                var meets = Vector3.LessThanOrEqualAll(min, box.Max) & Vector3.LessThanOrEqualAll(box.Min, max);
                meeting |= (ulong)Unsafe.BitCast<bool, byte>(meets) << bit;
            }

            for (; meeting != 0; meeting &= meeting - 1)
            {
                var slot = block * BlockSize + BitOperations.TrailingZeroCount(meeting);
                ref readonly var box = ref boxes[slot];
                var distance = box.Radius >= 0f
                    ? Shape.SphereEntryDistance(box.Center, box.Radius, ray)
                    : shapes[slot].EntryDistance(ray);
                met[metCount] = new Meeting(distance, slot);
                metCount += Unsafe.BitCast<bool, byte>(distance >= 0f & distance <= maxDistance);
            }
        }

        met = met[..metCount];
        SortNearestFirst(met);
        foreach (var (distance, slot) in met[..Math.Min(metCount, hits.Length)])
        {
            var hit = new RayHit(_slots[slot]!, distance, ray.GetPoint(distance));
            if (count < hits.Length && (count == 0 || hits[count - 1].Distance <= distance))
                hits[count++] = hit;
            else
                count = Insert(hit, hits, count);
        }

        return count;
    }

    /// <summary>The box of the piece of a ray that lies between this layer's lowest and highest point, if any.</summary>
    private bool TryPiece(in Ray ray, float length, out Vector3 min, out Vector3 max)
    {
        // An endless ray ends far away instead, where its unmoving coordinates stay numbers.
        var (enter, leave) = (0f, MathF.Min(length, float.MaxValue));
        if (ray.Direction.Y != 0f)
        {
            var toTop = (_top - ray.Origin.Y) / ray.Direction.Y;
            var toBottom = (_bottom - ray.Origin.Y) / ray.Direction.Y;
            enter = MathF.Max(enter, MathF.Min(toTop, toBottom));
            leave = MathF.Min(leave, MathF.Max(toTop, toBottom));
        }

        var (from, to) = (ray.GetPoint(enter), ray.GetPoint(leave));
        (min, max) = (Vector3.MinNative(from, to), Vector3.MaxNative(from, to));
        return !(enter > leave);
    }

    /// <summary>Puts a hit in its place in a buffer kept nearest first; what does not fit is the farthest.</summary>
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

    /// <summary>In order of distance, and of slot where it is the same, as the slots were visited.</summary>
    private static void SortNearestFirst(Span<Meeting> met)
    {
        // A ray enters a handful of colliders, seldom more than a buffer's worth.
        if (met.Length > SortedByInsertion)
        {
            met.Sort();
            return;
        }

        for (var i = 1; i < met.Length; i++)
        {
            var (next, place) = (met[i], i);
            for (; place > 0 && met[place - 1].Distance > next.Distance; place--)
                met[place] = met[place - 1];
            met[place] = next;
        }
    }

    private void CatchUp()
    {
        if (_moved.Count == 0)
            return;

        foreach (var move in _moved)
        {
            var collider = move.Collider;
            if (!collider.TakeMove(this))
                continue;

            var slot = collider.Slot;
            ref var shape = ref _shapes[slot];
            shape = collider.MeasureNow();
            _alongX.Place(slot, StripRange.Covering(shape.Min.X, shape.Max.X));
            _alongZ.Place(slot, StripRange.Covering(shape.Min.Z, shape.Max.Z));
            _boxes[slot] = new Reach(shape);
            IncludeHeights(shape.Min.Y, shape.Max.Y);
        }

        _moved.Clear();
    }

    private void IncludeHeights(float bottom, float top)
    {
        if (bottom < _bottom)
            _bottom = bottom;
        if (top > _top)
            _top = top;
    }

    private void Grow()
    {
        Array.Resize(ref _slots, _slots.Length + BlockSize);
        Array.Resize(ref _boxes, _slots.Length);
        Array.Resize(ref _shapes, _slots.Length);
        Array.Resize(ref _met, _slots.Length);
        _alongX.Grow(_slots.Length);
        _alongZ.Grow(_slots.Length);
        for (var i = 1; i <= BlockSize; i++)
            _freeSlots.Push(_slots.Length - i);
    }

    private readonly record struct Moved(Collider Collider);

    /// <summary>A shape's box, and its centre and radius if it is a sphere; a box's radius is negative.</summary>
    private readonly struct Reach(in Shape shape)
    {
        public readonly Vector3 Min = shape.Min;
        public readonly Vector3 Max = shape.Max;
        public readonly Vector3 Center = shape.Center;
        public readonly float Radius = shape.IsBox ? -1f : shape.Radius;
    }

    /// <summary>Where a ray enters the collider in a slot.</summary>
    private readonly record struct Meeting(float Distance, int Slot) : IComparable<Meeting>
    {
        public int CompareTo(Meeting other) =>
            Distance != other.Distance ? Distance.CompareTo(other.Distance) : Slot.CompareTo(other.Slot);
    }

    /// <summary>Walks the colliders whose boxes meet a box. The default is empty.</summary>
    public struct Candidates(BroadPhase layer, Vector3 min, Vector3 max)
    {
        private readonly Vector3 _min = min;
        private readonly Vector3 _max = max;
        private readonly StripRange _x = StripRange.Covering(min.X, max.X);
        private readonly StripRange _z = StripRange.Covering(min.Z, max.Z);
        private readonly int _blockCount = layer._slots.Length / BlockSize;
        private int _blocksRead;
        private ulong _remaining;

        public readonly Collider Current => layer._slots[CurrentSlot]!;

        private readonly int CurrentSlot => (_blocksRead - 1) * BlockSize + BitOperations.TrailingZeroCount(_remaining);

        public readonly Candidates GetEnumerator() => this;

        public bool MoveNext()
        {
            // A shared strip on both axes does not make sure that the boxes meet.
            do
            {
                _remaining &= _remaining - 1;
                for (; _remaining == 0 && _blocksRead < _blockCount; _blocksRead++)
                {
                    // The strips across are read only for a block with something in the strips along.
                    _remaining = layer._alongX.SlotsIn(_blocksRead, _x);
                    if (_remaining != 0)
                        _remaining &= layer._alongZ.SlotsIn(_blocksRead, _z);
                }
            }
            while (_remaining != 0 && !Meets(layer._boxes[CurrentSlot]));

            return _remaining != 0;
        }

        private readonly bool Meets(in Reach box) =>
            Vector3.LessThanOrEqualAll(_min, box.Max) && Vector3.LessThanOrEqualAll(box.Min, _max);
    }
}
