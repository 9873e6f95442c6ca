namespace Galewing.Engine.Graphics;

/// <summary>White shapes that particles, sprites and lines tint. Long ones run along v.</summary>
public static class Textures
{
    private const int Size = 64;

    public static Texture White { get; } = Texture.Generate(1, 1, (_, _) => Color.White);

    /// <summary>A soft light, brightest in the middle.</summary>
    public static Texture Glow { get; } = Shape(at => MathF.Pow(Scalar.Clamp01(1f - at.Length()), 1.7f));

    public static Texture Disc { get; } = Shape(at => (0.97f - at.Length()) * 12f);

    /// <summary>A shock wave: sharp outside, fading inwards.</summary>
    public static Texture Ring { get; } = Shape(
        at => MathF.Min((0.98f - at.Length()) * 30f, MathF.Pow(Scalar.InverseLerp(0.55f, 0.94f, at.Length()), 3f)), size: 128);

    /// <summary>A glint with four rays.</summary>
    public static Texture Star { get; } = Shape(at => (1f - MathF.Sqrt(MathF.Abs(at.X)) - MathF.Sqrt(MathF.Abs(at.Y))) * 3.5f);

    /// <summary>A sharp splinter, for debris.</summary>
    public static Texture Shard { get; } =
        Shape(at => MathF.Min(at.Y + 0.7f - at.X * 0.4f, 0.8f - at.Y - MathF.Abs(at.X) * 2.4f) * 10f);

    /// <summary>The cross-section of a ray of light.</summary>
    public static Texture Beam { get; } = Shape(at => MathF.Pow(1f - MathF.Abs(at.X), 1.5f) * 1.5f);

    /// <summary>A lumpy, shaded puff, for smoke and fire.</summary>
    public static Texture Smoke { get; } = Texture.Generate(Size, Size, (u, v) =>
    {
        var at = Centred(u, v);
        var billows = Noise.Fractal(at * 2.2f + new Vector2(7f, 3f), octaves: 3);
        var body = Scalar.Clamp01((0.62f + billows * 0.38f - at.Length()) * 3.2f);
        return Color.White.Shade(0.68f + billows * 0.45f).WithAlpha(body * body * (3f - 2f * body));
    });

    /// <summary>A white shape from its opacity at each point, x and y from -1 to 1.</summary>
    public static Texture Shape(Func<Vector2, float> opacityAt, int size = Size) =>
        Texture.Generate(size, size, (u, v) => Color.White.WithAlpha(opacityAt(Centred(u, v))));

    private static Vector2 Centred(float u, float v) => new(u * 2f - 1f, v * 2f - 1f);
}
