namespace Galewing.Engine.Hosting;

/// <summary>The current host's random source, for the main thread: one seed gives one run.</summary>
public static class Rng
{
    /// <summary>In [0, 1).</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    private static Random Source => GameHost.Current.Random;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Never <paramref name="maxExclusive"/>, unless the range is empty: then <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Source.Next(min, maxExclusive);

    public static void Shuffle<T>(Span<T> items) => Source.Shuffle(items);
}
