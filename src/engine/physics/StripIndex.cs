using System.Runtime.CompilerServices;

namespace Galewing.Engine.Physics;

/// <summary>A run of neighbouring strips along one axis.</summary>
internal readonly record struct StripRange(int First, int Count)
{
    /// <summary>The strips repeat along the axis, so a level of any length needs only this many.</summary>
    public const int Period = 64;

    private const float StripsPerUnit = 0.5f;

    public static StripRange Covering(float min, float max)
    {
        var first = MathF.Floor(min * StripsPerUnit);
        var count = MathF.Floor(max * StripsPerUnit) - first + 1f;
        return count < Period ? new StripRange((int)first & (Period - 1), (int)count) : new StripRange(0, Period);
    }
}

/// <summary>Cuts one axis into strips and keeps, for each, a bit for every slot whose shape reaches into it.</summary>
internal sealed class StripIndex
{
    // One block of strips for each 64 slots.
    private ulong[] _bits = [];
    private StripRange[] _ranges = [];

    public void Grow(int slotCount)
    {
        Array.Resize(ref _ranges, slotCount);
        Array.Resize(ref _bits, slotCount / 64 * StripRange.Period);
    }

    /// <summary>Moves a slot to other strips; the default range takes it out.</summary>
    public void Place(int slot, StripRange range)
    {
        if (_ranges[slot] == range)
            return;

        Toggle(slot, _ranges[slot]);
        Toggle(slot, range);
        _ranges[slot] = range;
    }

    /// <summary>Which of a block's 64 slots reach into a range.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ulong SlotsIn(int block, StripRange range)
    {
        // Most searches cover a strip or two: those read the bits straight, without a loop.
        var start = block * StripRange.Period;
        switch (range.Count)
        {
            case 1:
                return _bits[start + range.First];
            case 2:
                return _bits[start + range.First] | _bits[start + ((range.First + 1) & (StripRange.Period - 1))];
        }

        var strips = _bits.AsSpan(start, StripRange.Period);
        var slots = 0UL;
        for (var i = 0; i < range.Count; i++)
            slots |= strips[(range.First + i) & (StripRange.Period - 1)];
        return slots;
    }

    private void Toggle(int slot, StripRange range)
    {
        var strips = _bits.AsSpan(slot / 64 * StripRange.Period, StripRange.Period);
        for (var i = 0; i < range.Count; i++)
            strips[(range.First + i) & (StripRange.Period - 1)] ^= 1UL << slot;
    }
}
