using System.Runtime.CompilerServices;

namespace Galewing.Art.Scenes;

/// <summary>Finds the cells of a grid whose centres a triangle covers.</summary>
public static class Rasteriser
{
    private const float Overlap = -1e-4f;

    /// <summary>Corners are (column, value, row); each covered cell is handed over with the value there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Fill(Vector3 a, Vector3 b, Vector3 c, Action<int, int, float> cover)
    {
        var (toB, toC) = (b - a, c - a);
        var area = toB.X * toC.Z - toB.Z * toC.X;
        if (MathF.Abs(area) < 1e-6f)
            return;

        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var row = (int)MathF.Ceiling(min.Z - 0.5f); row <= max.Z - 0.5f; row++)
        {
            for (var column = (int)MathF.Ceiling(min.X - 0.5f); column <= max.X - 0.5f; column++)
            {
                var (x, z) = (column + 0.5f - a.X, row + 0.5f - a.Z);
                var (ofB, ofC) = ((x * toC.Z - z * toC.X) / area, (z * toB.X - x * toB.Z) / area);
                if (ofB >= Overlap && ofC >= Overlap && 1f - ofB - ofC >= Overlap)
                    cover(column, row, a.Y + toB.Y * ofB + toC.Y * ofC);
            }
        }
    }
}
