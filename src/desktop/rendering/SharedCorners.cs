using System.Runtime.InteropServices;

namespace Galewing.Desktop.Rendering;

/// <summary>
/// Merges corners that are the same to the last bit into one, which the triangles then share. A software rasteriser
/// shades each corner that a triangle names, but one that the triangles just before named is shaded only once; a quad's
/// two triangles, a face of many, name the same corners again and again.
/// </summary>
public static class SharedCorners
{
    /// <summary>
    /// Moves the first of each set of equal corners to the front, in the order that they first come, and makes the
    /// indices name those; the triangles stay in their order, so they are drawn as before.
    /// </summary>
    /// <returns>How many corners are left.</returns>
    public static int Merge<T>(Span<T> corners, Span<int> indices) where T : unmanaged
    {
        var firstOf = new Dictionary<T, int>(corners.Length, BitwiseEquality<T>.Instance);
        var movedTo = new int[corners.Length];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            if (!firstOf.TryGetValue(corners[i], out var first))
            {
                firstOf.Add(corners[i], first = count);
                corners[count++] = corners[i];
            }
            movedTo[i] = first;
        }
        foreach (ref var index in indices)
            index = movedTo[index];
        return count;
    }

    /// <summary>
    /// Two corners that differ in a bit may shade differently: a zero's sign may show in what is worked out from it.
    /// </summary>
    private sealed class BitwiseEquality<T> : IEqualityComparer<T> where T : unmanaged
    {
        public static readonly BitwiseEquality<T> Instance = new();

        public bool Equals(T a, T b) => Bytes(in a).SequenceEqual(Bytes(in b));

        public int GetHashCode(T corner)
        {
            var hash = new HashCode();
            hash.AddBytes(Bytes(in corner));
            return hash.ToHashCode();
        }

        private static ReadOnlySpan<byte> Bytes(in T corner) => MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in corner));
    }
}
