/*
 * Holds one or more colours and the direction in which they spread. Colours and numbers convert to
 * an Ink implicitly, and Load sets up a paint with it for the bounds of one figure.
 */
using SkiaSharp;

namespace Galewing.Art.Screens;

/// <summary>A colour, or a run of colours spread over the figure that it paints. A number is read as <c>0xRRGGBB</c>.</summary>
public sealed class Ink
{
    private readonly SKColor[] _colors;
    private readonly Spread _spread;

    private Ink(Spread spread, SKColor[] colors) => (_spread, _colors) = (spread, colors);

    private enum Spread
    {
        Down,
        Across,
        Diagonal,
        Outward,
    }

    public static implicit operator Ink(Color color) => new(Spread.Down, [color.ToSkia()]);

    public static implicit operator Ink(uint rgb) => Color.Hex(rgb);

    public static Ink White(float alpha) => Color.White.WithAlpha(alpha);

    public static Ink Shade(float alpha) => Theme.Night.WithAlpha(alpha);

    public static Ink Down(params Ink[] stops) => Run(Spread.Down, stops);

    public static Ink Across(params Ink[] stops) => Run(Spread.Across, stops);

    public static Ink Diagonal(params Ink[] stops) => Run(Spread.Diagonal, stops);

    public static Ink Outward(params Ink[] stops) => Run(Spread.Outward, stops);

    internal void Load(SKPaint paint, SKRect area)
    {
        // A single colour needs no shader, so its spread has no effect.
        if (_colors.Length == 1)
        {
            paint.Color = _colors[0];
            return;
        }

        // The gradient is defined in a unit square and scaled to the area. The minimum of 1 keeps
        // a flat figure, such as a level line of height 0, from collapsing the matrix.
        var toArea = SKMatrix.CreateScaleTranslation(MathF.Max(1, area.Width), MathF.Max(1, area.Height), area.Left, area.Top);
        // Down ends at (0, 1), Across at (1, 0) and Diagonal at (1, 1).
        var end = new SKPoint(_spread == Spread.Down ? 0 : 1, _spread == Spread.Across ? 0 : 1);
        using var shader = _spread == Spread.Outward
            ? SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, _colors, null, SKShaderTileMode.Clamp, toArea)
            : SKShader.CreateLinearGradient(SKPoint.Empty, end, _colors, null, SKShaderTileMode.Clamp, toArea);
        paint.Shader = shader;
    }

    /// <summary>
    /// Only the first colour of each stop is used, even if the stop is itself a run.
    /// </summary>
    private static Ink Run(Spread spread, Ink[] stops) => new(spread, [.. stops.Select(stop => stop._colors[0])]);
}
