namespace Galewing.Art.Models;

/// <summary>A closed flat polygon: the plan of an extrusion or a decal (x, z), or the cross-section of a hull (x, y).</summary>
public sealed class Outline
{
    private Outline(IEnumerable<Vector2> points)
    {
        Vector2[] all = [.. points];
        if (all.Select((point, i) => Cross(point, all[(i + 1) % all.Length])).Sum() < 0f)
            Array.Reverse(all);
        Points = all;
    }

    /// <summary>A fuselage with a ridge along its back and a sharp edge down each side.</summary>
    public static Outline Chined { get; } =
        Symmetric((0f, 0.5f), (0.26f, 0.38f), (0.5f, 0f), (0.28f, -0.42f), (0f, -0.5f));

    /// <summary>A square with its corners cut.</summary>
    public static Outline Boxy { get; } = Symmetric((0.32f, 0.5f), (0.5f, 0.26f), (0.5f, -0.26f), (0.32f, -0.5f));

    public static Outline Round { get; } = Circle(0.5f, 10);

    /// <summary>The corners, anticlockwise.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    public static Outline Of(params (float X, float Y)[] points) => new(points.Select(p => new Vector2(p.X, p.Y)));

    /// <summary>An outline from its right half, given from one end to the other.</summary>
    public static Outline Symmetric(params (float X, float Y)[] half) =>
        Of([.. half, .. Enumerable.Reverse(half).Where(p => p.X != 0f).Select(p => (-p.X, p.Y))]);

    public static Outline Rectangle(float width, float length, float chamfer = 0f)
    {
        var (x, y) = (width / 2f, length / 2f);
        return chamfer > 0f
            ? Symmetric((x - chamfer, y), (x, y - chamfer), (x, chamfer - y), (x - chamfer, -y))
            : Symmetric((x, y), (x, -y));
    }

    /// <summary>A regular polygon with a flat side to the front.</summary>
    public static Outline Circle(float radius, int sides = 12) =>
        new(Enumerable.Range(0, sides).Select(i => Direction((i + 0.5f) / sides) * radius));

    public static Outline Star(int points, float outer, float inner) =>
        new(Enumerable.Range(0, points * 2).Select(i => Direction(i / (points * 2f)) * (i % 2 == 0 ? outer : inner)));

    /// <summary>The corners with every side moved inwards by a distance.</summary>
    public IEnumerable<Vector2> Inset(float distance) => Points.Select((point, i) =>
    {
        var before = Inward(Points[(i + Points.Count - 1) % Points.Count], point);
        var after = Inward(point, Points[(i + 1) % Points.Count]);
        return point + (before + after) * distance / MathF.Max(0.35f, 1f + Vector2.Dot(before, after));
    });

    /// <summary>Covers a simple polygon in space, convex or not, with triangles that keep its winding.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangulate(IReadOnlyList<Vector3> polygon)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < polygon.Count; i++)
            normal += Vector3.Cross(polygon[i - 1] - polygon[0], polygon[i] - polygon[0]);

        var left = polygon.ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Around(ear);
            left.RemoveAt(ear);
        }

        (Vector3, Vector3, Vector3) Around(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            return Side(a, b, c) > 0f && !left.Any(p =>
                p != a && p != b && p != c && Side(a, b, p) >= 0f && Side(b, c, p) >= 0f && Side(c, a, p) >= 0f);
        }
    }

    private static Vector2 Direction(float turns) => new(MathF.Sin(turns * MathF.Tau), MathF.Cos(turns * MathF.Tau));

    private static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
