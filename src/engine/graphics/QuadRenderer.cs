namespace Galewing.Engine.Graphics;

/// <summary>A renderer of unlit, see-through rectangles that are laid out anew for every picture.</summary>
public abstract class QuadRenderer : Renderer
{
    public Texture Texture { get; set; } = Textures.Glow;
    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; init; } = Blend.Alpha;
    public DrawLayer Layer { get; init; } = DrawLayer.Effects;

    /// <summary>Within a layer, higher is drawn later. At equal order, additive light lies over the rest.</summary>
    public int Order { get; init; }

    public abstract void AddQuads(QuadList quads);
}
