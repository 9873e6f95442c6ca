namespace Galewing.Engine.Maths;

/// <summary>Chance that depends on its arguments alone, for looks. Every result lies between 0 and 1.</summary>
public static class Noise
{
    public static float Hash(int x, int y = 0)
    {
        var bits = (uint)x * 0x9E3779B1u + (uint)y * 0x85EBCA77u + 0x27D4EB2Fu;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
        bits = (bits ^ bits >> 12) * 0x297A2D39u;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>Gentle hills about one unit across.</summary>
    /// <param name="period">When above 0, the pattern repeats after this many units along both axes.</param>
    public static float Smooth(Vector2 at, int period = 0)
    {
        var (left, bottom) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var within = at - new Vector2(left, bottom);
        var blend = within * within * (new Vector2(3f) - 2f * within);
        var (right, top) = (left + 1, bottom + 1);
        if (period > 0)
            (left, right, bottom, top) = (Wrap(left, period), Wrap(right, period), Wrap(bottom, period), Wrap(top, period));

        return float.Lerp(
            float.Lerp(Hash(left, bottom), Hash(right, bottom), blend.X),
            float.Lerp(Hash(left, top), Hash(right, top), blend.X),
            blend.Y);
    }

    /// <summary>Hills on hills, each octave half the size of the one before.</summary>
    public static float Fractal(Vector2 at, int octaves, int period = 0)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += Smooth(at, period) * weight;
            total += weight;
            (at, period, weight) = (at * 2f + new Vector2(17.3f, 5.7f), period * 2, weight / 2f);
        }
        return sum / total;
    }

    private static int Wrap(int value, int period) => (value % period + period) % period;
}
