namespace Galewing.Engine.Maths;

/// <summary>A half-line. Its direction is a unit vector.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; init; } = origin;
    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets a plane. False, with a zero point, when the plane is parallel or behind.</summary>
    public bool Hits(Plane plane, out Vector3 point)
    {
        var approach = Vector3.Dot(Direction, plane.Normal);
        var distance = MathF.Abs(approach) < 1e-7f ? 0f : -Plane.DotCoordinate(plane, Origin) / approach;
        point = distance > 0f ? GetPoint(distance) : Vector3.Zero;
        return distance > 0f;
    }

    /// <summary>As <see cref="Hits"/>, for the level plane at a height.</summary>
    public bool HitsHeight(float height, out Vector3 point) => Hits(new Plane(Vectors.Up, -height), out point);
}
