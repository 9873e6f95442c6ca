namespace Galewing.Art.Effects;

/// <summary>The pictures that effects and shots are made of. Long ones point up.</summary>
public static class FxTextures
{
    private static readonly Gradient Heat = new(
        (0.42f, Color.White), (0.55f, new(1f, 0.84f, 0.5f)), (0.74f, new(1f, 0.78f, 0.4f)), (0.84f, new(1f, 0.55f, 0.22f)),
        (0.92f, new(0.98f, 0.48f, 0.2f)), (1f, new(0.95f, 0.4f, 0.2f, 0f)));

    /// <summary>A ragged cloud, lit from the upper left.</summary>
    public static Texture Puff { get; } = Texture.Generate(128, 128, (u, v) =>
    {
        var at = Centred(u, v);
        var shade = 1f - 0.3f * Scalar.InverseLerp(0.7f, 0.95f, Billows(at + new Vector2(0.16f, -0.2f)));
        return Color.White.Shade(shade).WithAlpha(Scalar.Clamp01((1f - Billows(at)) * 5f));
    });

    /// <summary>A ragged ball of fire, hottest in the middle.</summary>
    public static Texture Fire { get; } = Texture.Generate(128, 128, (u, v) => Heat.Evaluate(Billows(Centred(u, v))));

    /// <summary>A jagged flash.</summary>
    public static Texture Burst { get; } = Textures.Shape(
        at =>
        {
            var angle = MathF.Atan2(at.Y, at.X);
            var spike = 1f - MathF.Abs(MathF.Sin(angle * 4.5f));
            return (0.36f + spike * spike * (0.45f + 0.17f * MathF.Sin(angle * 4f)) - at.Length()) * 14f;
        },
        size: 128);

    /// <summary>The front of a shock wave, fine enough to be drawn across the whole screen.</summary>
    public static Texture Wave { get; } = Textures.Shape(
        at => MathF.Min((0.99f - at.Length()) * 90f, MathF.Pow(Scalar.InverseLerp(0.7f, 0.97f, at.Length()), 4f)), size: 256);

    public static Texture Cross { get; } = Textures.Shape(at =>
        MathF.Min(0.9f - MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)), 0.3f - MathF.Min(MathF.Abs(at.X), MathF.Abs(at.Y))) * 16f);

    public static Texture Orb(Energy energy) => Shot(energy, at => at.Length());

    /// <summary>A round head with a tapering tail.</summary>
    public static Texture Comet(Energy energy) => Shot(energy, at =>
        at.Y > 0.4f ? new Vector2(at.X, (at.Y - 0.4f) / 0.6f).Length() : MathF.Abs(at.X) + MathF.Pow((0.4f - at.Y) / 1.4f, 1.6f));

    /// <summary>Sharp at both ends.</summary>
    public static Texture Needle(Energy energy) => Shot(energy, at => MathF.Abs(at.X) + MathF.Pow(MathF.Abs(at.Y), 1.7f));

    public static Texture Arrowhead(Energy energy) => Shot(energy, at =>
        MathF.Abs(at.Y - 0.35f + MathF.Abs(at.X) * 1.1f) * 1.6f + MathF.Pow(MathF.Abs(at.X), 3f));

    public static Texture Ring(Energy energy) => Shot(energy, at => MathF.Abs(at.Length() - 0.6f) / 0.4f);

    public static Texture Star(Energy energy) => Shot(energy, at =>
        at.Length() * (1f + 0.5f * MathF.Abs(MathF.Sin(2.5f * MathF.Atan2(at.Y, at.X)))));

    /// <summary>A tongue of fire that starts at the bottom.</summary>
    public static Texture Tongue(Energy energy) => Texture.Generate(32, 64, (u, v) =>
    {
        var depth = MathF.Abs(u * 2f - 1f) + (v < 0.15f ? MathF.Pow(1f - v / 0.15f, 2f) : (v - 0.15f) / 0.85f);
        return new Gradient((0.25f, energy.Core), (0.5f, energy.Body), (0.75f, energy.Rim.WithAlpha(0.6f)),
            (1f, energy.Rim.WithAlpha(0f)))
            .Evaluate(depth);
    });

    /// <summary>A beam that tiles along its length, swelling once in each repeat.</summary>
    public static Texture Ray(Energy energy) => Texture.Generate(
        64,
        32,
        (u, v) => Layers(energy).Evaluate(MathF.Abs(u * 2f - 1f) * (1.08f + 0.08f * MathF.Sin(v * MathF.Tau))),
        repeats: true);

    /// <param name="depthAt">From 0 at the shot's heart to 1 at its edge, for x and y from -1 to 1.</param>
    private static Texture Shot(Energy energy, Func<Vector2, float> depthAt)
    {
        var layers = Layers(energy);
        return Texture.Generate(64, 64, (u, v) => layers.Evaluate(depthAt(Centred(u, v))));
    }

    private static Gradient Layers(Energy energy) => new(
        (0.3f, energy.Core), (0.46f, energy.Body), (0.66f, energy.Body), (0.77f, energy.Rim),
        (0.86f, energy.Rim.WithAlpha(0.85f)),
        (1f, energy.Rim.WithAlpha(0f)));

    /// <summary>From 0 in the middle of a cloud to 1 on its uneven edge.</summary>
    private static float Billows(Vector2 at) =>
        at.Length() / (0.55f + 0.55f * MathF.Min(0.8f, Noise.Fractal(at * 2.4f + new Vector2(11f, 5f), octaves: 2)));

    private static Vector2 Centred(float u, float v) => new(u * 2f - 1f, v * 2f - 1f);
}
