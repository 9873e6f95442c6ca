using SkiaSharp;
using static Galewing.Art.Screens.Figure;

namespace Galewing.Art.Screens;

/// <summary>The strokes that the map's sheets are painted with. All are seen from the south, at a slant.</summary>
public static class MapBrush
{
    private const int PropPixels = 192;
    private const float Slant = 52;

    /// <summary>A rounded, uneven patch. One seed gives one outline at any size.</summary>
    public static Figure Blob(float x, float y, float radiusX, float radiusY, int seed) =>
        Around(x, y, radiusX, radiusY, 72, (_, angle) => 1
            + 0.09f * MathF.Sin(2 * angle + seed * 1.7f)
            + 0.08f * MathF.Sin(3 * angle + seed * 4.1f)
            + 0.045f * MathF.Sin(7 * angle + seed));

    /// <summary>A patch with straight, broken edges.</summary>
    public static Figure Crag(float x, float y, float radiusX, float radiusY, int seed, int corners = 13) =>
        Around(x, y, radiusX, radiusY, corners, (corner, _) => 0.82f + 0.3f * Noise.Hash(corner, seed));

    /// <summary>Points strewn evenly over the sheet, from the top down, each with a number from 0 to 1.</summary>
    public static IEnumerable<(float X, float Y, float Chance)> Strewn(int count, int seed) =>
        Enumerable.Range(0, count).Select(i =>
            ((i * 0.618f + Noise.Hash(i, seed) * 0.3f) % 1 * MapSheet.Width, MapSheet.Height * i / count, Noise.Hash(i, seed + 1)));

    /// <summary>One of the levels' own models, as a small picture to stand on the map.</summary>
    public static Sprite Prop(Shape model, float yaw = 30) =>
        ShapePictures.Of("map_prop", () => model.Yaw(yaw).Pitch(Slant), PropPixels);

    /// <summary>A plateau on a cliff, whose beds of rock are given from the top down.</summary>
    public static Pen Raised(this Pen pen, Figure plateau, float height, Ink top, Ink rim, params uint[] beds)
    {
        pen.Glow(plateau.Moved(height * 0.35f, height * 1.2f), Ink.Shade(0.35f), 7);
        for (var drop = height; drop > 0; drop -= 2)
            pen.Fill(plateau.Moved(0, drop), beds[(int)((drop - 1) / height * beds.Length)]);

        var cliff = plateau + plateau.Moved(0, height / 2) + plateau.Moved(0, height);
        return pen.Fill(cliff, Ink.Across(Ink.White(0.12f), Ink.Shade(0), Ink.Shade(0.32f))).Edged(plateau, top, rim, 2);
    }

    /// <summary>Stands a prop on a point, over its shadow.</summary>
    public static Pen Stand(this Pen pen, Sprite prop, float x, float y, float size) => pen
        .Glow(Oval(x + size * 0.08f, y - size * 0.06f, size * 0.32f, size * 0.13f), Ink.Shade(0.3f), 4)
        .Stamp(prop, x, y - size * 0.4f, size);

    /// <summary>Stands props on points, taking the kinds in turn and varying their size.</summary>
    public static Pen Grove(this Pen pen, Sprite[] kinds, float size, params (float X, float Y)[] points)
    {
        foreach (var (index, (x, y)) in points.OrderBy(point => point.Y).Index())
            pen.Stand(kinds[index % kinds.Length], x, y, size * (0.82f + 0.36f * Noise.Hash(index, (int)size)));
        return pen;
    }

    public static Pen Ripple(this Pen pen, float x, float y, float size, Ink ink) =>
        pen.Stroke(Svg("M-24 0q8 9 16 0q8 9 16 0q8 9 16 0").Scaled(size, 0, 0).Moved(x, y), ink, 4);

    /// <summary>A mountain with a lit and a shaded flank, under a cap.</summary>
    public static Pen Peak(this Pen pen, float x, float y, float size, uint lit, uint shaded, uint cap)
    {
        Figure Placed(string path) => Svg(path).Scaled(size / 100, 0, 0).Moved(x, y);
        var body = Placed("M-62 0-38-34-28-40-4-88 8-78 26-46 36-42 64 0 30 12-20 13Z");
        return pen.Glow(body.Moved(size * 0.1f, size * 0.05f), Ink.Shade(0.25f), 8).Within(body, inside => inside
            .Fill(body, Ink.Down(lit, Color.Lerp(Color.Hex(lit), Color.Hex(shaded), 0.45f)))
            .Fill(Placed("M-40-100V-44L-22-38-14-52-4-38 8-54 20-40 40-52V-100Z"), cap)
            .Fill(Placed("M-4-90 2-58-6-40 10-16 4 20H80V-90Z"), Color.Hex(shaded).WithAlpha(0.62f)));
    }

    private static Figure Around(float x, float y, float radiusX, float radiusY, int corners, Func<int, float, float> reach) =>
        Polygon([.. Enumerable.Range(0, corners).Select(corner =>
        {
            var angle = corner * MathF.Tau / corners;
            var share = reach(corner, angle);
            return new SKPoint(x + MathF.Cos(angle) * radiusX * share, y + MathF.Sin(angle) * radiusY * share);
        })]);
}
