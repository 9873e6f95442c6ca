namespace Galewing.Game.Core;

/// <summary>Vector and rectangle functions for the flying plane, where a positive angle turns +z towards +x.</summary>
public static class GeometryHelper
{
    public static Vector3 ToXZ(this Vector2 vec, float y = 0) => new(vec.X, y, vec.Y);

    public static Vector2 XZ(this Vector3 vec) => new(vec.X, vec.Z);

    public static bool IsEqual(this Vector3 a, Vector3 b, float eps) => Vector3.DistanceSquared(a, b) < eps * eps;

    /// <summary>Counter-clockwise, by radians.</summary>
    public static Vector2 Rotate(this Vector2 vec, float angle) => vec.Rotate(MathF.Sin(angle), MathF.Cos(angle));

    public static Vector2 Rotate(this Vector2 vec, float sinAngle, float cosAngle) =>
        new(vec.X * cosAngle - vec.Y * sinAngle, vec.X * sinAngle + vec.Y * cosAngle);

    public static Vector2 ClosestPoint(this Rect rect, Vector2 point) => Vector2.Clamp(point, rect.Min, rect.Max);

    /// <summary>The nearest point of a segment in x and y, and the distance to it in z.</summary>
    public static Vector3 ClosestPoint(Vector2 point, Vector2 start, Vector2 end)
    {
        var segment = end - start;
        var along = segment == Vector2.Zero ? 0 : Vector2.Dot(point - start, segment) / segment.LengthSquared();
        var nearest = Vectors.Lerp(start, end, along);
        return new Vector3(nearest, Vector2.Distance(point, nearest));
    }

    /// <summary>Moves the target round the origin to the nearest multiple of an angle.</summary>
    public static Vector2 Snap(Vector2 origin, Vector2 target, float intervalDeg)
    {
        var offset = target - origin;
        var interval = intervalDeg * Scalar.Deg2Rad;
        var angle = MathF.Round(MathF.Atan2(offset.Y, offset.X) / interval) * interval;
        return origin + new Vector2(offset.Length(), 0).Rotate(angle);
    }

    /// <summary>The largest rectangle of that width over height in the middle of another.</summary>
    public static Rect AspectFitCenter(this Rect rect, float aspect)
    {
        var size = aspect > rect.Width / rect.Height
            ? new Vector2(rect.Width, rect.Width / aspect)
            : new Vector2(rect.Height * aspect, rect.Height);
        return new Rect(rect.Min + (rect.Size - size) / 2, size);
    }

    /// <summary>The world bounds of all active meshes in a tree; all zero when there is none.</summary>
    public static Bounds CalculateBounds(SceneObject gameObject) =>
        gameObject.GetAllInChildren<MeshRenderer>()
            .Aggregate(default(Bounds), (union, renderer) =>
                union == default ? renderer.Bounds : union.Including(renderer.Bounds));

    public static Bounds CalculateBounds(IReadOnlyCollection<Vector2> points) =>
        CalculateBounds([.. points.Select(point => new Vector3(point, 0))]);

    public static Bounds CalculateBounds(IReadOnlyCollection<Vector3> points) =>
        points.Count == 0 ? default : Bounds.Between(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));

    /// <summary>The direction, not normalised, in which a shot meets a moving target; straight at it when none does.</summary>
    public static Vector3 PredictiveShootingDir(
        Vector3 position, Vector3 targetPos, Vector3 targetForward, float targetSpeed, float ammoSpeed, float ammoAcceleration)
    {
        var toTarget = targetPos - position;
        if (ammoSpeed <= 0 || targetSpeed <= 0)
            return toTarget;

        var heading = Vectors.SignedAngle(targetForward, -toTarget, Vectors.Up) * Scalar.Deg2Rad;
        var arrivalSpeed = MathF.Sqrt(2 * ammoAcceleration * toTarget.Length() + ammoSpeed * ammoSpeed);
        var lead = MathF.Asin(2 * targetSpeed * MathF.Sin(heading) / (ammoSpeed + arrivalSpeed)) * Scalar.Rad2Deg;
        return float.IsNaN(lead) ? toTarget : Rotations.Yaw(lead).Rotate(toTarget);
    }
}
