namespace Galewing.Art.Models;

/// <summary>A flat-shaded model or a piece of one. It never changes: each operation gives a new shape, and + joins two.</summary>
public sealed class Shape(IEnumerable<Facet> facets)
{
    private const float SmallestArea = 1e-7f;

    private readonly Facet[] _facets = [.. facets.Where(facet => facet.Area > SmallestArea)];

    public IReadOnlyList<Facet> Facets => _facets;

    /// <summary>Made on first use, and shared from then on; its corners are worked out again if let go.</summary>
    public Mesh Mesh => field ??= new Mesh(Bake);

    /// <summary>This shape burnt out, with its pivot unchanged. Made on first use, and shared from then on.</summary>
    public Shape Wreck => field ??= this.Scorched();

    public Bounds Bounds =>
        _facets.Length == 0 ? default : Bounds.Between(Points.Aggregate(Vector3.Min), Points.Aggregate(Vector3.Max));

    private IEnumerable<Vector3> Points => _facets.SelectMany(f => new[] { f.A.Position, f.B.Position, f.C.Position });

    public static implicit operator Mesh(Shape shape) => shape.Mesh;

    public static Shape operator +(Shape first, Shape second) => Join(first, second);

    public static Shape Join(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape._facets));

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Warp(point => point + offset);

    /// <summary>A copy at each of several places.</summary>
    public Shape AtEach(params IEnumerable<Vector3> offsets) => Join(offsets.Select(At));

    /// <summary>Turns about y: 90 brings the nose to +x.</summary>
    public Shape Yaw(float degrees) => Turn(Rotations.Yaw(degrees));

    /// <summary>Turns about x: a positive angle dips the nose.</summary>
    public Shape Pitch(float degrees) => Turn(Rotations.Euler(degrees, 0f, 0f));

    /// <summary>Turns about z: a positive angle lifts the right wing.</summary>
    public Shape Roll(float degrees) => Turn(Rotations.Euler(0f, 0f, degrees));

    public Shape Turn(Quaternion rotation) => Warp(point => rotation.Rotate(point));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z)
    {
        var scaled = Warp(point => point * new Vector3(x, y, z));
        return x * y * z < 0f ? scaled.Map(facet => facet.Flipped()) : scaled;
    }

    /// <summary>The mirror image alone: a left wing from a right one.</summary>
    public Shape Flipped() => Scale(-1f, 1f, 1f);

    /// <summary>The shape together with its mirror image across x = 0.</summary>
    public Shape Mirrored() => this + Flipped();

    /// <summary>Copies spread evenly about the y axis.</summary>
    public Shape Around(int count) => Join(Enumerable.Range(0, count).Select(i => Yaw(360f * i / count)));

    /// <summary>Copies in a line, a step apart, centred on the original.</summary>
    public Shape Row(int count, float x = 0f, float y = 0f, float z = 0f) =>
        AtEach(Enumerable.Range(0, count).Select(i => new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Narrows evenly towards the top, where width and length are multiplied by these factors.</summary>
    public Shape Taper(float width, float length)
    {
        var bounds = Bounds;
        return Warp(point =>
        {
            var height = Scalar.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y);
            return point * Vector3.Lerp(Vector3.One, new Vector3(width, 1f, length), height);
        });
    }

    /// <summary>Knocks every corner up to a distance out of place, without opening seams: rocks, foliage, dents.</summary>
    public Shape Rough(float distance, int seed = 0) => Warp(point => point + Grain.Offset(point, seed) * distance);

    public Shape Warp(Func<Vector3, Vector3> move) =>
        Map(facet => facet.Map(corner => corner with { Position = move(corner.Position) }));

    public Shape Map(Func<Facet, Facet> change) => new(_facets.Select(change));

    /// <remarks>Each array is made at its full size at once: a level's models are baked while it loads, all together.</remarks>
    private (Vertex[] Vertices, int[] Indices) Bake()
    {
        var (vertices, indices) = (new Vertex[_facets.Length * 3], new int[_facets.Length * 3]);
        for (var i = 0; i < vertices.Length; i++)
        {
            var facet = _facets[i / 3];
            var corner = (i % 3) switch { 0 => facet.A, 1 => facet.B, _ => facet.C };
            vertices[i] = new Vertex(corner.Position, facet.Normal,
                facet.Color.Shade(float.Lerp(corner.Light, 1f, facet.Glow)), Glow: facet.Glow);
            indices[i] = i;
        }
        return (vertices, indices);
    }
}
