namespace Galewing.Engine.Graphics;

/// <summary>A corner of a triangle.</summary>
/// <param name="Glow">From 0, lit by the scene, to 1, shining in its own colour.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Glow = 0f);

/// <summary>
/// Triangles that never change once made, so that any number of objects may share them.
/// The front of a triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>.
/// </summary>
public sealed class Mesh
{
    private readonly Func<(Vertex[] Vertices, int[] Indices)>? _make;
    private Corners? _corners;
    private object? _making;

    public Mesh(Vertex[] vertices, int[] indices)
        : this(new Corners(vertices, indices), make: null)
    {
    }

    /// <summary>A mesh that is worked out again, the same, whenever it is read after <see cref="LetGoOfCorners"/>.</summary>
    public Mesh(Func<(Vertex[] Vertices, int[] Indices)> make)
        : this(Corners.Of(make()), make)
    {
    }

    private Mesh(Corners corners, Func<(Vertex[] Vertices, int[] Indices)>? make)
    {
        (_corners, _make) = (corners, make);
        Bounds = Measure(corners.Vertices);
    }

    public ReadOnlySpan<Vertex> Vertices => Read().Vertices;
    public ReadOnlySpan<int> Indices => Read().Indices;
    public Bounds Bounds { get; }

    /// <summary>Whether nothing reads its corners but the copying of them to where it is drawn from.</summary>
    public bool IsOnlyDrawn { get; init; }

    /// <summary>
    /// For a mesh whose corners have been copied where it is drawn from: one that is only drawn, or that can be worked out
    /// again, lets go of its own, and any other keeps them.
    /// </summary>
    public void LetGoOfCorners()
    {
        if (IsOnlyDrawn || _make is not null)
            Volatile.Write(ref _corners, null);
    }

    private Corners Read() =>
        Volatile.Read(ref _corners) ?? LazyInitializer.EnsureInitialized(ref _corners, ref _making, Make);

    private Corners Make() => _make is null
        ? throw new InvalidOperationException("The corners of a mesh that is only drawn are let go once it is uploaded.")
        : Corners.Of(_make());

    private static Bounds Measure(Vertex[] vertices)
    {
        if (vertices.Length == 0)
            return default;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices.AsSpan())
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }

    private sealed record Corners(Vertex[] Vertices, int[] Indices)
    {
        public static Corners Of((Vertex[] Vertices, int[] Indices) made) => new(made.Vertices, made.Indices);
    }
}
