namespace Galewing.Desktop;

/// <summary>How long frames took, kept as counts in steps of a quarter of a millisecond rather than one by one.</summary>
public sealed class FrameTimes
{
    private const double Step = 0.25e-3;

    /// <summary>Up to a tenth of a second; a longer frame counts in the last step.</summary>
    private readonly int[] _counts = new int[400];

    public int Count { get; private set; }

    public void Add(double seconds)
    {
        _counts[(int)Math.Clamp(seconds / Step, 0d, _counts.Length - 1)]++;
        Count++;
    }

    /// <returns>The seconds within which this share of the frames were drawn, to the step above; 0 with none.</returns>
    public double Within(double share)
    {
        var needed = Math.Max(1L, (long)Math.Ceiling(share * Count));
        var counted = 0L;
        for (var step = 0; step < _counts.Length && Count > 0; step++)
        {
            counted += _counts[step];
            if (counted >= needed)
                return (step + 1) * Step;
        }
        return 0d;
    }
}
