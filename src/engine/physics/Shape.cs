/*
 * Holds one immutable sphere or turned box, and answers overlap, nearest-point and ray questions
 * about it. The factories Sphere and Box make sizes non-negative, and the constructors derive the
 * world-aligned bounds Min and Max that Overlaps compares first. Pairs with a sphere are then
 * settled by a nearest point, pairs of boxes by a search for a separating axis. Box work happens
 * in the box's own axes, where it is a plain range per axis.
 */
namespace Galewing.Engine.Physics;

/// <summary>A sphere or an oriented box, in world space.</summary>
internal readonly struct Shape
{
    /// <summary>
    /// Serves both as the smallest ray direction component to divide by and as the smallest squared
    /// length of a usable cross product.
    /// </summary>
    private const float Tiny = 1e-6f;

    private readonly Vector3 _center;
    private readonly Vector3 _right;
    private readonly Vector3 _up;
    private readonly Vector3 _forward;
    private readonly Vector3 _halfSize;
    private readonly float _radius;
    private readonly bool _isBox;

    /// <summary>
    /// Leaves the axes and half size at zero, so box calculations must not be reached when _isBox
    /// is false.
    /// </summary>
    private Shape(Vector3 center, float radius)
    {
        _center = center;
        _radius = radius;
        Min = center - new Vector3(radius);
        Max = center + new Vector3(radius);
    }

    private Shape(Vector3 center, Vector3 halfSize, Vector3 right, Vector3 up, Vector3 forward)
    {
        (_center, _halfSize, _right, _up, _forward, _isBox) = (center, halfSize, right, up, forward, true);
        // Sums what each turned side adds to every world axis. A box of half size (1, 1, 1) turned
        // 45 degrees about Y reaches about 1.41 along X and Z, and 1 along Y.
        var reach = Vector3.Abs(right) * halfSize.X + Vector3.Abs(up) * halfSize.Y + Vector3.Abs(forward) * halfSize.Z;
        Min = center - reach;
        Max = center + reach;
    }

    public Vector3 Min { get; }
    public Vector3 Max { get; }

    public Vector3 Center => _center;
    public float Radius => _radius;
    public bool IsBox => _isBox;

    /// <summary>
    /// A negative radius would put Min above Max and make the bounds test fail.
    /// </summary>
    public static Shape Sphere(Vector3 center, float radius) => new(center, MathF.Abs(radius));

    public static Shape Box(Vector3 center, Vector3 halfSize, Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        return new Shape(center, Vector3.Abs(halfSize), axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3());
    }

    /// <summary>From centre to centre.</summary>
    public float DistanceSquaredTo(in Shape other) => Vector3.DistanceSquared(_center, other._center);

    /// <summary>The nearest point of the solid: a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (!_isBox)
            return BallClosestPoint(_center, _radius, point);

        // Clamping per axis leaves inner points alone and pulls outer ones to the surface: with
        // half size (1, 1, 1), local (3, 0.5, 0) becomes (1, 0.5, 0).
        var local = Vector3.Clamp(ToLocal(point - _center), -_halfSize, _halfSize);
        return _center + _right * local.X + _up * local.Y + _forward * local.Z;
    }

    public bool Overlaps(in Shape other)
    {
        // Bounds that only touch still count as meeting, in line with the inclusive tests below.
        if (!Vector3.LessThanOrEqualAll(Min, other.Max) || !Vector3.LessThanOrEqualAll(other.Min, Max))
            return false;
        if (!_isBox)
            return Vector3.DistanceSquared(other.ClosestPoint(_center), _center) <= _radius * _radius;
        // A box against a sphere swaps sides; the second call has a sphere as its subject, so it
        // goes no deeper.
        return other._isBox ? !HasSeparatingAxis(other) : other.Overlaps(this);
    }

    /// <summary>Whether a ball overlaps, as <see cref="Overlaps"/> tells, when its box is known to meet this shape's.</summary>
    public bool OverlapsBall(Vector3 center, float radius) => _isBox
        ? Vector3.DistanceSquared(ClosestPoint(center), center) <= radius * radius
        : Vector3.DistanceSquared(BallClosestPoint(center, radius, _center), _center) <= _radius * _radius;

    /// <summary>A point in, or close to, what two overlapping shapes share.</summary>
    public Vector3 ContactPoint(in Shape other) =>
        (ClosestPoint(other.ClosestPoint(_center)) + other.ClosestPoint(ClosestPoint(other._center))) / 2f;

    /// <summary>How far along a ray it enters the shape; negative when it misses or starts inside.</summary>
    public float EntryDistance(in Ray ray) => _isBox ? BoxEntryDistance(ray) : SphereEntryDistance(_center, _radius, ray);

    /// <inheritdoc cref="EntryDistance"/>
    public static float SphereEntryDistance(Vector3 center, float radius, in Ray ray)
    {
        // Needs a direction of length one. For a ray from the origin along X, a centre at (5, 0,
        // 0) and radius 1, along is 5 and depthSquared 1, so entry is at 4. A centre at (5, 2, 0)
        // gives a depthSquared of -3: a miss.
        var toCenter = center - ray.Origin;
        var along = Vector3.Dot(toCenter, ray.Direction);
        var depthSquared = radius * radius - (toCenter - ray.Direction * along).LengthSquared();
        return depthSquared < 0f ? -1f : along - MathF.Sqrt(depthSquared);
    }

    private static Vector3 BallClosestPoint(Vector3 center, float radius, Vector3 point) =>
        center + (point - center).ClampLength(radius);

    private float BoxEntryDistance(in Ray ray)
    {
        var origin = ToLocal(ray.Origin - _center);
        var direction = ToLocal(ray.Direction);

        // A ray along a face's plane must not divide by zero.
        var inverse = Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(direction), new Vector3(Tiny)), direction);
        // Distances along the ray to the two planes of each axis. A negative direction component
        // swaps them, hence the sorting into near and far.
        var low = (-_halfSize - origin) * inverse;
        var high = (_halfSize - origin) * inverse;
        var (near, far) = (Vector3.MinNative(low, high), Vector3.MaxNative(low, high));
        // The ray is inside once it has passed its last near plane, and only if that comes before
        // its first far plane. From (-5, 0, 0) along X into a box of half size 1, entry is 4 and
        // exit 6. An origin inside gives a negative entry.
        var entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return entry <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? entry : -1f;
    }

    /// <summary>
    /// Two boxes are apart exactly when some axis separates them, and it suffices to try the three
    /// face directions of each and the nine cross products of their edges.
    /// </summary>
    private bool HasSeparatingAxis(in Shape other)
    {
        ReadOnlySpan<Vector3> mine = [_right, _up, _forward];
        ReadOnlySpan<Vector3> theirs = [other._right, other._up, other._forward];
        for (var i = 0; i < 3; i++)
        {
            if (IsApartAlong(mine[i], other) || IsApartAlong(theirs[i], other))
                return true;

            foreach (var edge in theirs)
            {
                var across = Vector3.Cross(mine[i], edge);
                // Nearly parallel edges give a cross product too short for a reliable direction;
                // the face axes cover that case.
                if (across.LengthSquared() > Tiny && IsApartAlong(across, other))
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The axis need not have length one, since both sides of the comparison grow with it.
    /// </summary>
    private bool IsApartAlong(Vector3 axis, in Shape other) =>
        MathF.Abs(Vector3.Dot(other._center - _center, axis)) > ReachAlong(axis) + other.ReachAlong(axis);

    private float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), _halfSize);

    /// <summary>
    /// Projects onto the axes without moving the origin, so callers subtract the centre from points
    /// but not from directions.
    /// </summary>
    private Vector3 ToLocal(Vector3 vector) =>
        new(Vector3.Dot(vector, _right), Vector3.Dot(vector, _up), Vector3.Dot(vector, _forward));
}
