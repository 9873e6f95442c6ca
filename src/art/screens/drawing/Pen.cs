using SkiaSharp;

namespace Galewing.Art.Screens;

/// <summary>Draws the figures of a plate, an icon or a portrait, each call on top of those before it.</summary>
public sealed class Pen
{
    private const float IconSide = 100;
    private const float IconContour = 3.5f;

    private readonly SKCanvas _canvas;

    // Above 0 during the pass that draws only a dark contour around everything.
    private readonly float _contour;

    private Pen(SKCanvas canvas, float contour = 0) => (_canvas, _contour) = (canvas, contour);

    /// <summary>A sprite that takes the shape of its rectangle, whose width and height it is given.</summary>
    public static Sprite Plate(string name, Action<Pen, float, float> draw, float bleed = 0) =>
        new(name, (canvas, size) => draw(new Pen(canvas), size.Width, size.Height)) { Bleed = bleed };

    /// <summary>A sprite drawn in a square of 100, with a dark contour that keeps it readable on any ground.</summary>
    public static Sprite Icon(string name, Action<Pen> draw) => Picture(name, IconSide, IconSide, IconContour, draw);

    public static Sprite Picture(string name, float width, float height, float contour, Action<Pen> draw) =>
        Sprite.Drawing(name, width, height, canvas =>
        {
            if (contour > 0)
                draw(new Pen(canvas, contour));
            draw(new Pen(canvas));
        });

    public Pen Fill(Figure figure, Ink ink)
    {
        if (_contour > 0)
            return Draw(figure, Theme.Night, Stroking(2 * _contour, SKPaintStyle.StrokeAndFill));
        return Draw(figure, ink, new SKPaint());
    }

    public Pen Stroke(Figure figure, Ink ink, float width) =>
        Draw(figure, _contour > 0 ? Theme.Night : ink, Stroking(width + 2 * _contour));

    /// <summary>Fills a figure inside an edge of another ink, which also rounds its corners.</summary>
    public Pen Edged(Figure figure, Ink ink, Ink edge, float width = 2) => Stroke(figure, edge, 2 * width).Fill(figure, ink);

    /// <summary>A blurred figure, for glows and soft shadows.</summary>
    public Pen Glow(Figure figure, Ink ink, float blur)
    {
        if (_contour > 0)
            return this;

        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return Draw(figure, ink, new SKPaint { MaskFilter = filter });
    }

    /// <summary>Centres a word on a point.</summary>
    public Pen Write(string text, float x, float y, float size, Ink ink)
    {
        using var font = Typefaces.CreateFont(FontFace.Black, size);
        return Fill(new Figure(
            font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + Typefaces.CapHeight * size / 2))), ink);
    }

    /// <summary>Draws only inside a figure.</summary>
    public Pen Within(Figure figure, Action<Pen> draw)
    {
        if (_contour > 0)
            return this;

        _canvas.Save();
        _canvas.ClipPath(figure.Path, antialias: true);
        draw(this);
        _canvas.Restore();
        return this;
    }

    /// <summary>Draws something as it is and again as its mirror image.</summary>
    public Pen Mirrored(float aboutX, Action<Pen> draw)
    {
        draw(this);
        _canvas.Save();
        _canvas.Scale(-1, 1, aboutX, 0);
        draw(this);
        _canvas.Restore();
        return this;
    }

    /// <summary>Places an icon with its middle on a point, turned clockwise.</summary>
    public Pen Stamp(Sprite icon, float x, float y, float size, float degrees = 0)
    {
        if (_contour > 0)
            return this;

        _canvas.Save();
        _canvas.RotateDegrees(degrees, x, y);
        icon.Paint(_canvas, icon.FitInto(SKRect.Create(x - size / 2, y - size / 2, size, size)));
        _canvas.Restore();
        return this;
    }

    internal static SKPaint Stroking(float width, SKPaintStyle style = SKPaintStyle.Stroke) =>
        new() { Style = style, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    private Pen Draw(Figure figure, Ink ink, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            ink.Load(paint, figure.Path.TightBounds);
            _canvas.DrawPath(figure.Path, paint);
        }

        return this;
    }
}
