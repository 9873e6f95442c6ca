using SkiaSharp;

namespace Galewing.Engine.Ui;

/// <summary>Paints a picture of the given size from the top left corner, with y pointing down.</summary>
public delegate void SpritePainter(SKCanvas canvas, SKSize size);

/// <summary>A picture without a resolution: it is painted anew for every size at which it is shown.</summary>
public sealed class Sprite(string name, SpritePainter painter)
{
    public string Name { get; } = name;

    /// <summary>Width over height of a picture that keeps its shape; 0 for one that takes the shape of its rectangle.</summary>
    public float Aspect { get; init; }

    /// <summary>How far a shadow or a glow reaches beyond the rectangle, in canvas units.</summary>
    public float Bleed { get; init; }

    /// <summary>A picture that keeps its shape, drawn in coordinates of its own.</summary>
    public static Sprite Drawing(string name, float width, float height, Action<SKCanvas> draw) =>
        new(name, (canvas, size) =>
        {
            canvas.Scale(size.Width / width, size.Height / height);
            draw(canvas);
        })
        { Aspect = width / height };

    public void Paint(SKCanvas canvas, SKRect area)
    {
        var saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        painter(canvas, area.Size);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Paints the sprite, <paramref name="size"/> units large, into pixels, with a clear margin on each side.</summary>
    public SKImage Rasterise(SKSize size, SKSizeI pixels, int margin = 0)
    {
        using var surface = SKSurface.Create(new SKImageInfo(
            pixels.Width + 2 * margin, pixels.Height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(pixels.Width / size.Width, pixels.Height / size.Height);
        Paint(surface.Canvas, SKRect.Create(size));
        return surface.Snapshot();
    }

    /// <summary>The part of <paramref name="area"/> that the picture takes.</summary>
    public SKRect FitInto(SKRect area) => Aspect > 0 ? area.AspectFit(new SKSize(Aspect, 1)) : area;

    public override string ToString() => Name;
}
