namespace Galewing.Art.Models;

/// <summary>Randomness that belongs to a place, so that a model comes out the same every time.</summary>
public static class Grain
{
    private const float CellsPerUnit = 97f;

    /// <summary>A number in [0, 1).</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        var cell = Vector3.Round(point * CellsPerUnit);
        var hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ (seed + 1) * 668265263);
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>A vector with each component in [-1, 1).</summary>
    public static Vector3 Offset(Vector3 point, int seed = 0) =>
        new Vector3(At(point, seed * 3), At(point, seed * 3 + 1), At(point, seed * 3 + 2)) * 2f - Vector3.One;
}
