namespace Galewing.Art.Effects;

/// <summary>The lines that lasers, fences and links are drawn with.</summary>
public static class Beams
{
    private static readonly Texture CyanRay = FxTextures.Ray(Energy.Cyan);
    private static readonly Texture PinkRay = FxTextures.Ray(Energy.Pink);

    public static LineRenderer Friendly(float width) => Ray(CyanRay, width, DrawLayer.Effects);

    public static LineRenderer Hostile(float width) => Ray(PinkRay, width, DrawLayer.Shots);

    /// <summary>A thin, trembling line that does no harm: a warning, or a drone's link.</summary>
    public static LineRenderer Thread(Energy energy, float width = 0.3f) =>
        new(width, energy.Body.WithAlpha(0.8f))
        {
            CoreColor = energy.Core.WithAlpha(0.7f),
            Flicker = 0.35f,
            Layer = DrawLayer.Signs
        };

    private static LineRenderer Ray(Texture texture, float width, DrawLayer layer) =>
        new(width, Color.White)
        {
            Texture = texture,
            TextureLength = 2f + width * 2f,
            TextureScroll = 9f,
            Flicker = 0.06f,
            Layer = layer
        };
}
