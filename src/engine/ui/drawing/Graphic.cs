using SkiaSharp;

namespace Galewing.Engine.Ui;

/// <summary>Something that is drawn in its rectangle, beneath its object's children. It takes no fingers.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <param name="area">The rectangle, with y pointing down.</param>
    internal abstract void Draw(UiPainter painter, SKRect area);
}
