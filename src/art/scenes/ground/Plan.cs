using SkiaSharp;

namespace Galewing.Art.Scenes;

/// <summary>A model on the ground. With no height given, it stands on whatever the ground's is.</summary>
public sealed record Prop(Shape Shape, Vector2 At, float? Height, float Yaw, float Scale, float Brightness = 1f);

/// <summary>A pool of light on the ground and on what stands there.</summary>
public sealed record Lamp(Vector2 At, float Radius, Color Color, bool LightsProps = true)
{
    /// <summary>The share of its light that is left at a share of its radius.</summary>
    public static float Falloff(float share) => MathF.Pow(Scalar.Clamp01(1f - share), 1.6f);
}

/// <summary>Models strewn wherever the ground suits them and nothing else is.</summary>
public sealed record Strewing(int Tries, Shape[] Shapes, Interval Scale, Func<Spot, bool> Suits, bool EntersFairway = false);

/// <summary>Something that moves or shines, and so is an object of its own.</summary>
public sealed record Ornament(Func<SceneObject> Build, Vector3 Position);

/// <summary>A place's notes on what goes where, before any of it is built.</summary>
public sealed class Plan
{
    public List<Prop> Props { get; } = [];
    public List<Lamp> Lamps { get; } = [];
    public List<Strewing> Strewings { get; } = [];
    public List<Ornament> Ornaments { get; } = [];

    /// <summary>Drawn on the ground in order, in world units.</summary>
    public List<Action<SKCanvas, SKPaint>> Markings { get; } = [];

    /// <summary>Ground that is levelled at height 0.</summary>
    public List<Rect> Sites { get; } = [];

    /// <summary>Where the land lane runs over a deck, and low ground is not filled in.</summary>
    public List<Rect> Crossings { get; } = [];

    /// <summary>Where nothing is strewn.</summary>
    public List<Rect> Clearings { get; } = [];

    public void Put(Shape shape, float x, float z, float yaw = 0f, float scale = 1f, float? y = null) =>
        Props.Add(new Prop(shape, new Vector2(x, z), y, yaw, scale));

    /// <summary>As <see cref="Put"/>, keeping plants and rocks off its footprint.</summary>
    public void Build(Shape shape, float x, float z, float yaw = 0f, float scale = 1f, float? y = null)
    {
        Put(shape, x, z, yaw, scale, y);
        var footprint =
            shape.Mesh.Bounds.Transformed(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Scalar.Deg2Rad));
        Clearings.Add(Strip.Area(x + footprint.Center.X, z + footprint.Center.Z, footprint.Size.X, footprint.Size.Z));
    }

    public void Float(Shape shape, float x, float z, float yaw = 0f) => Build(shape, x, z, yaw, 1f, Strip.WaterLevel);

    public void Strew(int tries, Shape[] shapes, Interval scale, Func<Spot, bool> suits) =>
        Strewings.Add(new Strewing(tries, shapes, scale, suits));

    /// <summary>Strews things so flat and small that boats may pass through them.</summary>
    public void SetAdrift(int tries, Shape[] shapes, Interval scale, Func<Spot, bool> suits) =>
        Strewings.Add(new Strewing(tries, shapes, scale, suits, EntersFairway: true));

    public void Light(float x, float z, float radius, Color color) => Lamps.Add(new Lamp(new Vector2(x, z), radius, color));

    /// <summary>Light on the ground and under the water only.</summary>
    public void Glimmer(float x, float z, float radius, Color color) =>
        Lamps.Add(new Lamp(new Vector2(x, z), radius, color, LightsProps: false));

    public void Add(Func<SceneObject> ornament, float x, float y, float z) =>
        Ornaments.Add(new Ornament(ornament, new Vector3(x, y, z)));

    public void Level(float x, float z, float width, float length) => Sites.Add(Strip.Area(x, z, width, length));

    /// <summary>A level, clear yard of slabs.</summary>
    public void Pave(Color color, float x, float z, float width, float length, float slab = 2f)
    {
        var area = Strip.Area(x, z, width, length);
        Sites.Add(area);
        Clearings.Add(area);
        Fill(color.Shade(0.8f), x, z, width + 0.16f, length + 0.16f);
        var (columns, rows) = (MathF.Ceiling(width / slab), MathF.Ceiling(length / slab));
        var size = area.Size / new Vector2(columns, rows);
        for (var i = 0; i < columns * rows; i++)
        {
            var centre = area.Min + size * new Vector2(i % columns + 0.5f, MathF.Floor(i / columns) + 0.5f);
            Fill(color.Shade(0.95f + 0.09f * Noise.Hash(i, (int)z)), centre.X, centre.Y, size.X - 0.04f, size.Y - 0.04f);
        }
    }

    public void Fill(Color color, float x, float z, float width, float length, float rounding = 0f) =>
        Markings.Add((canvas, paint) => canvas.DrawRoundRect(
            SKRect.Create(x - width / 2f, z - length / 2f, width, length), rounding, rounding, Ink(paint, color)));

    public void Circle(Color color, float x, float z, float radius, float lineWidth = 0f) =>
        Markings.Add((canvas, paint) => canvas.DrawCircle(x, z, radius, Ink(paint, color, lineWidth)));

    /// <summary>A line that curves through the neighbourhood of its points: a path, a track.</summary>
    public void Trail(Color color, float width, params (float X, float Z)[] points) => Markings.Add((canvas, paint) =>
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(points[0].X, points[0].Z);
        for (var i = 1; i < points.Length - 1; i++)
            outline.QuadTo(points[i].X, points[i].Z, (points[i].X + points[i + 1].X) / 2f, (points[i].Z + points[i + 1].Z) / 2f);
        outline.LineTo(points[^1].X, points[^1].Z);
        using var path = outline.Detach();
        canvas.DrawPath(path, Ink(paint, color, width));
    });

    /// <summary>A road along z, with a verge, side lines and a dashed middle.</summary>
    public void Road(Color surface, Color lines, float x, float fromZ, float toZ, float width)
    {
        var (z, length) = ((fromZ + toZ) / 2f, toZ - fromZ);
        Fill(surface.WithAlpha(0.3f), x, z, width + 0.5f, length);
        Fill(surface, x, z, width, length);
        foreach (var side in (float[])[-1f, 1f])
        {
            Fill(Color.Black.WithAlpha(0.06f), x + side * width * 0.23f, z, width * 0.2f, length);
            Fill(lines.WithAlpha(0.55f), x + side * (width / 2f - 0.16f), z, 0.07f, length);
        }
        for (var dash = fromZ + 1f; dash < toZ; dash += 2f)
            Fill(lines, x, dash, 0.09f, 0.9f);
    }

    public void Helipad(Color surface, Color lines, float x, float z, float radius)
    {
        Circle(surface, x, z, radius);
        Circle(lines, x, z, radius * 0.84f, radius * 0.07f);
        Fill(lines, x - radius * 0.26f, z, radius * 0.12f, radius * 0.85f);
        Fill(lines, x + radius * 0.26f, z, radius * 0.12f, radius * 0.85f);
        Fill(lines, x, z, radius * 0.4f, radius * 0.12f);
    }

    private static SKPaint Ink(SKPaint paint, Color color, float lineWidth = 0f)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (color.ToSkia(), lineWidth > 0f, lineWidth);
        return paint;
    }
}
