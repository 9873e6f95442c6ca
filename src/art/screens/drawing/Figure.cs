using SkiaSharp;

namespace Galewing.Art.Screens;

/// <summary>A flat shape for a <see cref="Pen"/>, with y pointing down. A text is read as SVG path data.</summary>
public readonly record struct Figure(SKPath Path)
{
    public static implicit operator Figure(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is not SVG path data."));

    public static Figure operator +(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Union));

    public static Figure operator -(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Difference));

    public static Figure operator &(Figure a, Figure b) => new(a.Path.Op(b.Path, SKPathOp.Intersect));

    public static Figure Svg(string data) => data;

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Figure Box(float x, float y, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner));

    /// <summary>An open arc to stroke, in degrees clockwise from the top.</summary>
    public static Figure Arc(float x, float y, float radius, float from, float sweep) =>
        Build(path => path.AddArc(new SKRect(x - radius, y - radius, x + radius, y + radius), from - 90, sweep));

    /// <summary>A star with one tip at the top.</summary>
    public static Figure Star(float x, float y, float outer, float inner, int tips = 5) => Polygon(
    [
        .. Enumerable.Range(0, 2 * tips).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / tips);
            var radius = i % 2 == 0 ? outer : inner;
            return new SKPoint(x + sin * radius, y - cos * radius);
        }),
    ]);

    public static Figure Polygon(params SKPoint[] corners) => Build(path => path.AddPoly(corners));

    public Figure Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Figure Scaled(float scale, float aboutX, float aboutY) =>
        Transformed(SKMatrix.CreateScale(scale, scale, aboutX, aboutY));

    public Figure Turned(float degrees, float aboutX, float aboutY) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, aboutX, aboutY));

    /// <summary>Leans to the right, like italics, about the height <paramref name="aboutY"/>.</summary>
    public Figure Leaning(float slope, float aboutY) => Transformed(new SKMatrix(1, -slope, slope * aboutY, 0, 1, 0, 0, 0, 1));

    public Figure Flipped(float aboutX) => Transformed(SKMatrix.CreateScale(-1, 1, aboutX, 0));

    /// <summary>This half together with its mirror image.</summary>
    public Figure Mirrored(float aboutX) => this + Flipped(aboutX);

    /// <summary>The area that a round pen covers along this figure.</summary>
    public Figure Thick(float width)
    {
        using var paint = Pen.Stroking(width);
        return new Figure(paint.GetFillPath(Path, 8));
    }

    private Figure Transformed(SKMatrix matrix)
    {
        var source = Path;
        return Build(path => path.AddPath(source, in matrix));
    }

    private static Figure Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new Figure(builder.Detach());
    }
}
