namespace Galewing.Workbench;

/// <summary>What the level's camera sees. Points are in the frame of the player area.</summary>
public static class LevelSight
{
    public static bool Contains(Vector3 point)
    {
        var seen = Rotations.Euler(-LevelCamera.Pitch, 0f, 0f).Rotate(point - LevelCamera.Position);
        var halfHeight = seen.Z * MathF.Tan(LevelCamera.FieldOfView / 2f * Scalar.Deg2Rad);
        return MathF.Abs(seen.Y) < halfHeight && MathF.Abs(seen.X) < halfHeight * Screen.Width / Screen.Height;
    }
}
