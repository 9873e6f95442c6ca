namespace Galewing.Art.Models;

/// <summary>A corner of a facet, with the share of light that reaches it.</summary>
public readonly record struct Corner(Vector3 Position, float Light = 1f)
{
    public static Corner Lerp(Corner from, Corner to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), float.Lerp(from.Light, to.Light, t));
}

/// <summary>A flat triangle of one colour, clockwise when seen from outside.</summary>
public readonly record struct Facet(Corner A, Corner B, Corner C, Color Color, float Glow = 0f)
{
    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3f;

    public Vector3 Normal => Vector3.Normalize(Cross);

    public float Area => Cross.Length() / 2f;

    /// <summary>Summed over a closed surface, this is its volume: negative when the surface is inside out.</summary>
    public float SignedVolume => Vector3.Dot(A.Position, Cross) / 6f;

    private Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public Facet Flipped() => this with { B = C, C = B };

    public Facet Map(Func<Corner, Corner> change) => this with { A = change(A), B = change(B), C = change(C) };

    /// <summary>Sorts this facet's pieces into those inside all the planes (behind their normals) and the rest.</summary>
    public void Split(ReadOnlySpan<Plane> region, List<Facet> inside, List<Facet> outside)
    {
        var mark = outside.Count;
        List<Corner> remainder = [A, B, C];
        foreach (var plane in region)
        {
            var behind = Clip(remainder, plane, -1f);
            if (behind.Count < 3)
            {
                // The region misses this facet, so earlier planes need not have cut it.
                outside.RemoveRange(mark, outside.Count - mark);
                outside.Add(this);
                return;
            }

            AddFan(Clip(remainder, plane, 1f), outside);
            remainder = behind;
        }

        AddFan(remainder, inside);
    }

    private static List<Corner> Clip(List<Corner> polygon, Plane plane, float side)
    {
        List<Corner> kept = [];
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (start, end) = (Plane.DotCoordinate(plane, from.Position), Plane.DotCoordinate(plane, to.Position));
            if (start > 0f == side > 0f)
                kept.Add(from);
            if (start > 0f != end > 0f)
                kept.Add(Corner.Lerp(from, to, start / (start - end)));
        }

        return kept;
    }

    private void AddFan(List<Corner> polygon, List<Facet> facets)
    {
        for (var i = 2; i < polygon.Count; i++)
            facets.Add(this with { A = polygon[0], B = polygon[i - 1], C = polygon[i] });
    }
}
