namespace Galewing.Engine.Graphics;

/// <summary>A corner of a triangle.</summary>
/// <param name="Glow">From 0, lit by the scene, to 1, shining in its own colour.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Glow = 0f);

/// <summary>
/// Triangles that never change once made, so that any number of objects may share them.
/// The front of a triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = Measure(vertices);

    private static Bounds Measure(Vertex[] vertices)
    {
        if (vertices.Length == 0)
            return default;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices.AsSpan())
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }
}
