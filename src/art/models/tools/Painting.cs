namespace Galewing.Art.Models;

/// <summary>Colours a shape. Bands and decals cut the facets that they cross, so their edges are crisp.</summary>
public static class Painting
{
    public static Shape Paint(this Shape shape, Color color) => shape.Map(facet => facet with { Color = color });

    public static Shape Paint(this Shape shape, Color color, Func<Facet, bool> where) =>
        shape.Map(facet => where(facet) ? facet with { Color = color } : facet);

    /// <summary>Paints what faces the sky: decks, roofs, snow.</summary>
    public static Shape Top(this Shape shape, Color color, float flatness = 0.97f) =>
        shape.Paint(color, facet => facet.Normal.Y >= flatness);

    /// <summary>Makes the shape shine in its own colour, whatever the light.</summary>
    public static Shape Glow(this Shape shape, float glow = 1f) => shape.Map(facet => facet with { Glow = glow });

    /// <summary>Paints what lies between two distances from the middle, on both sides.</summary>
    public static Shape BandX(this Shape shape, Color color, float from, float to, float glow = 0f) => from <= 0f
        ? shape.Band(color, Vector3.UnitX, -to, to, glow)
        : shape.Band(color, Vector3.UnitX, from, to, glow).Band(color, -Vector3.UnitX, from, to, glow);

    public static Shape BandY(this Shape shape, Color color, float from, float to, float glow = 0f) =>
        shape.Band(color, Vector3.UnitY, from, to, glow);

    public static Shape BandZ(this Shape shape, Color color, float from, float to, float glow = 0f) =>
        shape.Band(color, Vector3.UnitZ, from, to, glow);

    /// <summary>Paints what lies between two distances along a direction.</summary>
    public static Shape Band(this Shape shape, Color color, Vector3 direction, float from, float to, float glow = 0f) =>
        shape.PaintInside([new Plane(-direction.Normalized(), from), new Plane(direction.Normalized(), -to)], color, glow,
            _ => true);

    /// <summary>Paints slanting hazard stripes of one width over the whole shape.</summary>
    public static Shape Striped(this Shape shape, Color color, float width)
    {
        var stripes = (int)MathF.Ceiling((shape.Bounds.Center.Length() + shape.Bounds.Extents.Length()) / (2f * width));
        return Enumerable.Range(-stripes, 2 * stripes + 1).Aggregate(shape, (striped, i) =>
            striped.Band(color, new Vector3(1f, 0f, 1f), 2f * i * width, (2f * i + 1f) * width));
    }

    /// <summary>Paints a convex outline (x, z) on from above.</summary>
    public static Shape Decal(this Shape shape, Color color, Outline outline, float glow = 0f)
    {
        var sides = outline.Points.Select((from, i) =>
        {
            var to = outline.Points[(i + 1) % outline.Points.Count];
            var outward = new Vector3(to.Y - from.Y, 0f, from.X - to.X);
            return new Plane(outward, -Vector3.Dot(outward, new Vector3(from.X, 0f, from.Y)));
        });
        return shape.PaintInside([.. sides], color, glow, facet => facet.Normal.Y > 0.05f);
    }

    /// <summary>Varies the brightness from facet to facet.</summary>
    public static Shape Mottled(this Shape shape, float amount, int seed = 0) =>
        shape.Map(facet => facet with { Color = facet.Color.Shade(1f + (Grain.At(facet.Centre, seed) * 2f - 1f) * amount) });

    /// <summary>
    /// Bakes in light that fades from full at the top to a share at the foot. Every solid starts with a little.
    /// </summary>
    public static Shape Grounded(this Shape shape, float lightAtFoot)
    {
        var (foot, height) = (shape.Bounds.Min.Y, MathF.Max(shape.Bounds.Size.Y, 1e-4f));
        return shape.Map(facet =>
            facet.Map(corner => corner with { Light = float.Lerp(lightAtFoot, 1f, (corner.Position.Y - foot) / height) }));
    }

    private static Shape PaintInside(this Shape shape, Plane[] region, Color color, float glow, Func<Facet, bool> takesPaint)
    {
        List<Facet> inside = [], outside = [];
        foreach (var facet in shape.Facets)
        {
            if (takesPaint(facet))
                facet.Split(region, inside, outside);
            else
                outside.Add(facet);
        }

        return new Shape(outside.Concat(inside.Select(facet => facet with { Color = color, Glow = glow })));
    }
}
