namespace Galewing.Game.Levels;

/// <summary>A small random generator that belongs to one thread at a time.</summary>
public sealed class XorShift
{
    private const int FractionBits = 23;

    private uint _state;

    public XorShift(uint seed)
    {
        // From zero it would never move.
        _state = Math.Max(seed, 1u);
        Next();
    }

    /// <summary>In [0, 1).</summary>
    public float NextFloat() => (Next() >> (32 - FractionBits)) / (float)(1 << FractionBits);

    public int NextInt(int min, int maxExclusive) => min + (int)(Next() * (long)(maxExclusive - min) >> 32);

    private uint Next()
    {
        var drawn = _state;
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return drawn;
    }
}
