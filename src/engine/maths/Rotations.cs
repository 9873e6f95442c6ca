namespace Galewing.Engine.Maths;

/// <summary>
/// Rotations in degrees. Euler angles roll about z, then pitch about x (positive dips the nose), then yaw about y.
/// <c>a * b</c> turns by <c>b</c> first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.Deg2Rad, x * Scalar.Deg2Rad, z * Scalar.Deg2Rad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Vectors.Up, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.Deg2Rad);

    /// <summary>Turns +z to face along a direction, keeping upright. No turn for a zero direction.</summary>
    public static Quaternion LookAlong(Vector3 forward) => LookAlong(forward, Vectors.Up);

    /// <inheritdoc cref="LookAlong(Vector3)"/>
    public static Quaternion LookAlong(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            x = MathF.Abs(z.X) < 0.9f ? (Vectors.Right - z * z.X).Normalized() : Vector3.Cross(Vectors.Up, z).Normalized();

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The Euler angles, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = rotation.Rotate(Vectors.Forward);
        var right = rotation.Rotate(Vectors.Right);
        var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        var pitch = MathF.Atan2(-forward.Y, level);

        // Facing straight up or down, yaw and roll are one turn: call it yaw.
        var (yaw, roll) = level < 1e-4f
            ? (MathF.Atan2(-right.Z, right.X), 0f)
            : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, rotation.Rotate(Vectors.Up).Y));
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0f : Scalar.Repeat(radians * Scalar.Rad2Deg, 360f);
    }

    /// <summary>The size of the turn from one rotation to another.</summary>
    public static float Angle(Quaternion from, Quaternion to) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1f)) * Scalar.Rad2Deg;

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Scalar.Clamp01(t));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }
}
