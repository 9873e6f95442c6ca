namespace Galewing.Engine.Graphics;

/// <summary>A ribbon between two points that always shows the camera its face: a beam, a fence, a rope.</summary>
public sealed class LineRenderer : QuadRenderer
{
    private const float FlickersPerSecond = 17f;
    private const float CoreShare = 0.4f;

    private readonly Vector3[] _points = [Vector3.Zero, Vector3.UnitZ];

    public LineRenderer(float width, Color color) => (Width, Color, Texture) = (width, color, Textures.Beam);

    public float Width { get; set; }

    /// <summary>Whether the points are in the world; otherwise they are in the object's own space.</summary>
    public bool UseWorldSpace { get; set; }

    /// <summary>A second ribbon along the middle, such as a laser's white heart. Clear for none.</summary>
    public Color CoreColor { get; init; } = Color.Clear;

    /// <summary>By what share the width trembles.</summary>
    public float Flicker { get; init; }

    /// <summary>The length after which a repeating texture starts again; 0 stretches it once over the line.</summary>
    public float TextureLength { get; init; }

    /// <summary>Texture lengths a second, from point 0 towards point 1.</summary>
    public float TextureScroll { get; init; }

    public Vector3 GetPosition(int index) => _points[index];

    public void SetPosition(int index, Vector3 point) => _points[index] = point;

    public override void AddQuads(QuadList quads)
    {
        var pose = UseWorldSpace ? Matrix4x4.Identity : Node.WorldMatrix;
        var (from, to) = (Vector3.Transform(_points[0], pose), Vector3.Transform(_points[1], pose));
        var width = Width * (1f + Flicker * MathF.Sin(Time.Now * FlickersPerSecond * MathF.Tau));
        var side = quads.Across(to - from, from) * (width / 2f);
        var repeats = TextureLength > 0f ? Vector3.Distance(from, to) / TextureLength : 1f;
        var uv = new Rect(0f, -(TextureScroll * Time.Now % 1f), 1f, repeats);

        quads.Add(from - side, from + side, to + side, to - side, uv, Color);
        side *= CoreShare;
        if (CoreColor.A > 0f)
            quads.Add(from - side, from + side, to + side, to - side, uv, CoreColor);
    }
}
