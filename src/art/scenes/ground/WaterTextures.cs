/*
 * Generates the water's lookup pictures: a repeating one with a different pattern in each channel,
 * made once and shared, and a one-pixel-high colour ramp made anew on each ByDepth call. RipplesAt
 * fills the channels from noise and from the web that Caustics draws.
 */
namespace Galewing.Art.Scenes;

/// <summary>The pictures that the water shader reads.</summary>
public static class WaterTextures
{
    private const int CausticCells = 7;
    private const int RippleCells = 8;

    /// <inheritdoc cref="WaterShader.CausticsTexture"/>
    public static Texture Ripples { get; } = Texture.Generate(128, 128, RipplesAt, repeats: true);

    public static Texture ByDepth(Gradient colors) => Texture.Generate(256, 1, (u, _) => colors.Evaluate(u));

    private static Color RipplesAt(float u, float v)
    {
        // Each pattern spans a whole number of its periods, such as 16 cells at period 8, or the
        // tile's edges would show.
        var at = new Vector2(u, v);
        return new Color(
            Contrasted(Noise.Fractal(at * new Vector2(2f, 1f) * RippleCells, octaves: 2, RippleCells)),
            Contrasted(Noise.Fractal(at * new Vector2(1f, 3f) * RippleCells + new Vector2(3.3f), octaves: 2, RippleCells)),
            Caustics(at * CausticCells),
            Contrasted(Noise.Fractal(at * 3f, octaves: 3, period: 3)));
    }

    /// <summary>
    /// Spreads values about 0.5, unclamped: 0.8 becomes 0.92 and 1 becomes 1.2.
    /// </summary>
    private static float Contrasted(float noise) => (noise - 0.5f) * 1.4f + 0.5f;

    /// <summary>A web that is bright where a point is equally far from its two nearest seeds.</summary>
    private static float Caustics(Vector2 at)
    {
        at += new Vector2(
            Noise.Smooth(at * 2f, CausticCells * 2), Noise.Smooth(at * 2f + new Vector2(5f), CausticCells * 2)) * 0.3f;
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var (column, row) = ((int)at.X + neighbour % 3 - 1, (int)at.Y + neighbour / 3 - 1);
            // Wrapped for the hash only, so column -1 borrows column 6's seed but keeps its own
            // position.
            var seed = (column + CausticCells) % CausticCells + (row + CausticCells) % CausticCells * CausticCells;
            var distance = Vector2.Distance(at, new Vector2(column + Noise.Hash(seed, 1), row + Noise.Hash(seed, 2)));
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }
        // Equal distances give 1; a gap of 0.1 gives about 0.4, and from about 0.3 on nothing is
        // left.
        return MathF.Pow(Scalar.Clamp01(1f - (second - nearest) * 3.4f), 2.2f);
    }
}
