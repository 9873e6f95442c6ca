namespace Galewing.Desktop.Rendering;

/// <summary>The four sides of what a projection shows, for leaving out what lies beyond them.</summary>
internal readonly struct Frustum
{
    private readonly Matrix4x4 _sides;

    public Frustum(in Matrix4x4 projection)
    {
        var columns = Matrix4x4.Transpose(projection);
        _sides = Matrix4x4.Create(columns.W + columns.X, columns.W - columns.X, columns.W + columns.Y, columns.W - columns.Y);
    }

    public bool Touches(in Bounds bounds) =>
        Reaches(_sides.X, bounds) && Reaches(_sides.Y, bounds) && Reaches(_sides.Z, bounds) && Reaches(_sides.W, bounds);

    private static bool Reaches(Vector4 side, in Bounds bounds) =>
        Vector4.Dot(side, new Vector4(bounds.Center, 1f)) + Vector3.Dot(Vector3.Abs(side.AsVector3()), bounds.Extents) >= 0f;
}
