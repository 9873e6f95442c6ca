namespace Galewing.Engine.Maths;

/// <summary>Vector operations that survive zero lengths. Space is left-handed: x right, y up, z up the screen.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > Tiny ? vector / length : Vector3.Zero;
    }

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var way = target - current;
        var distance = way.Length();
        return distance == 0f || distance <= maxDistance ? target : current + way / distance * maxDistance;
    }

    /// <summary>One step of a critically damped spring, which covers most of the way in twice the smooth time.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var omega = 2f / MathF.Max(smoothTime, Tiny);
        var decay = MathF.Exp(-omega * deltaTime);
        var offset = current - target;
        var drift = (velocity + omega * offset) * deltaTime;
        var next = (offset + drift) * decay;
        var overshoots = Vector3.Dot(offset, next) < 0f;
        velocity = overshoots ? Vector3.Zero : (velocity - omega * drift) * decay;
        return overshoots ? target : target + next;
    }

    public static Vector3 ClampLength(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    /// <summary>The angle between two directions in degrees; 0 when either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        return lengths < 1e-15f ? 0f : MathF.Acos(Scalar.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f)) * Scalar.Rad2Deg;
    }

    /// <inheritdoc cref="Angle(Vector3, Vector3)"/>
    public static float Angle(Vector2 from, Vector2 to) => Angle(new Vector3(from, 0f), new Vector3(to, 0f));

    /// <summary>About <see cref="Up"/>, a positive angle turns +z towards +x.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) >= 0f ? Angle(from, to) : -Angle(from, to);

    /// <summary>The level direction of a heading: 0 is +z and 90 is +x.</summary>
    public static Vector3 FromYaw(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.Deg2Rad);
        return new Vector3(sin, 0f, cos);
    }

    /// <summary>The heading of a direction, in [-180, 180].</summary>
    public static float Yaw(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.Rad2Deg;
}
