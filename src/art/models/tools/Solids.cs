namespace Galewing.Art.Models;

/// <summary>The closed solids that every model is made of; recipes take them in with <c>using static</c>.</summary>
public static class Solids
{
    private const float LightAtFoot = 0.72f;

    /// <summary>A skin over rings of equally many points, closed at both ends.</summary>
    public static Shape Loft(Color color, params IEnumerable<IEnumerable<Vector3>> rings)
    {
        var all = rings.Select(ring => ring.ToArray()).ToArray();
        return Solid(color, [.. Skin(all), .. Outline.Triangulate([.. Enumerable.Reverse(all[0])]),
            .. Outline.Triangulate(all[^1])]);
    }

    /// <summary>A body along z: a cross-section of size one, stretched at each station and centred on its height y.</summary>
    public static Shape Body(Color color, Outline section, params (float Z, float Width, float Height, float Y)[] stations) =>
        Loft(color, stations.Select(s => section.Points.Select(p => new Vector3(p.X * s.Width, p.Y * s.Height + s.Y, s.Z))));

    /// <summary>A right wing through ribs that run back from their leading edge (x, y, z); roll it by 90 for a fin.</summary>
    public static Shape Wing(Color color, float thickness, params (float X, float Y, float Z, float Chord)[] ribs) =>
        Loft(color, ribs.Select(rib =>
        {
            var half = thickness / 2f * MathF.Min(1f, 0.25f + rib.Chord / ribs[0].Chord);
            (float Back, float Up)[] aerofoil = [(0f, 0f), (0.22f, 1f), (0.68f, 0.8f), (1f, 0f), (0.35f, -1f)];
            return aerofoil.Select(p => new Vector3(rib.X, rib.Y + p.Up * half, rib.Z - p.Back * rib.Chord));
        }));

    /// <summary>A plan (x, z) raised from y = 0, with its top edge bevelled.</summary>
    public static Shape Extrude(Color color, Outline plan, float height, float bevel = 0f) => bevel > 0f
        ? Terrace(color, plan, (0f, 0f), (0f, MathF.Max(0f, height - bevel)), (bevel, height))
        : Terrace(color, plan, (0f, 0f), (0f, height));

    /// <summary>A plan (x, z) stacked through levels, each inset by its own distance: ships' hulls, sloped armour.</summary>
    public static Shape Terrace(Color color, Outline plan, params (float Inset, float Y)[] levels) =>
        Loft(color, levels.Select(level => plan.Inset(level.Inset).Select(p => new Vector3(p.X, level.Y, p.Y))));

    /// <summary>A box standing on y = 0, with its upright and top edges bevelled.</summary>
    public static Shape Box(Color color, float width, float height, float length, float bevel = 0f) =>
        Extrude(color, Outline.Rectangle(width, length, bevel * 1.4f), height, bevel);

    /// <summary>A profile turned about the y axis; one that ends where it starts makes a ring.</summary>
    public static Shape Lathe(Color color, int sides, params (float Radius, float Y)[] profile)
    {
        var circle = Outline.Circle(1f, sides).Points;
        var rings = profile.Select(step => circle.Select(p => new Vector3(p.X * step.Radius, step.Y, p.Y * step.Radius))
            .ToArray());
        return profile[0] == profile[^1] ? Solid(color, [.. Skin([.. rings])]) : Loft(color, rings);
    }

    /// <summary>A profile turned about the z axis: barrels, engines, missiles.</summary>
    public static Shape Tube(Color color, int sides, params (float Radius, float Z)[] profile) =>
        Lathe(color, sides, profile).Pitch(90f).Grounded(LightAtFoot);

    /// <summary>A cylinder standing on y = 0.</summary>
    public static Shape Cylinder(Color color, float radius, float height, int sides = 10, float bevel = 0f) => bevel > 0f
        ? Lathe(color, sides, (radius, 0f), (radius, height - bevel), (radius - bevel, height))
        : Lathe(color, sides, (radius, 0f), (radius, height));

    public static Shape Cone(Color color, float radius, float height, int sides = 8) =>
        Lathe(color, sides, (radius, 0f), (0f, height));

    /// <summary>A flat ring lying on y = 0.</summary>
    public static Shape Hoop(Color color, float inner, float outer, float height, int sides = 14)
    {
        var bevel = MathF.Min(height, outer - inner) * 0.25f;
        return Lathe(color, sides, (inner, 0f), (outer, 0f), (outer - bevel, height), (inner + bevel, height), (inner, 0f));
    }

    /// <summary>A ball about the origin.</summary>
    public static Shape Ball(Color color, float radius, int sides = 8) => Arc(color, radius, sides, -90f, Math.Max(2, sides / 2));

    /// <summary>Half a ball, standing on y = 0.</summary>
    public static Shape Dome(Color color, float radius, int sides = 10) => Arc(color, radius, sides, 0f, 3);

    /// <summary>A straight strut between two points.</summary>
    public static Shape Rod(Color color, Vector3 from, Vector3 to, float radius, int sides = 4)
    {
        var along = Vector3.Normalize(to - from);
        var right = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY));
        var up = Vector3.Cross(right, along);
        var ring = Outline.Circle(radius, sides).Points.Select(p => right * p.X + up * p.Y).ToArray();
        return Loft(color, ring.Select(p => from + p), ring.Select(p => to + p));
    }

    private static Shape Arc(Color color, float radius, int sides, float fromLatitude, int bands) =>
        Lathe(color, sides, [.. Enumerable.Range(0, bands + 1)
            .Select(i => float.DegreesToRadians(float.Lerp(fromLatitude, 90f, i / (float)bands)))
            .Select(angle => (MathF.Max(0f, MathF.Cos(angle)) * radius, MathF.Sin(angle) * radius))]);

    private static IEnumerable<(Vector3, Vector3, Vector3)> Skin(Vector3[][] rings)
    {
        foreach (var (near, far) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < near.Length; i++)
            {
                var next = (i + 1) % near.Length;
                var (a, b, c, d) = (near[i], near[next], far[next], far[i]);

                // Folding along the shorter diagonal keeps a symmetric body symmetric.
                var isFirstShorter = Vector3.DistanceSquared(a, c) <= Vector3.DistanceSquared(b, d);
                yield return isFirstShorter ? (a, b, c) : (a, b, d);
                yield return isFirstShorter ? (a, c, d) : (b, c, d);
            }
        }
    }

    private static Shape Solid(Color color, (Vector3 A, Vector3 B, Vector3 C)[] triangles)
    {
        var facets = triangles.Select(t => new Facet(new Corner(t.A), new Corner(t.B), new Corner(t.C), color)).ToArray();
        var isInsideOut = facets.Sum(facet => facet.SignedVolume) < 0f;
        return new Shape(isInsideOut ? facets.Select(facet => facet.Flipped()) : facets).Grounded(LightAtFoot);
    }
}
