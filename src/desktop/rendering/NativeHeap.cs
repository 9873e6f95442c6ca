using System.Runtime.InteropServices;

namespace Galewing.Desktop.Rendering;

/// <summary>How the C library, which the graphics driver and Skia allocate from, keeps memory that they free.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    /// <summary>
    /// Blocks this large, pictures and their like, come straight from the system and go straight back to it. Smaller ones
    /// would too, but the driver makes and frees many of those in every frame, and each would cost the system's time.
    /// </summary>
    private const int LargeBlockBytes = 1 << 20;

    /// <summary>What lies free at the top of the heap beyond this is given back.</summary>
    private const int SpareTopBytes = 2 << 20;

    /// <summary>
    /// By default the C library raises both thresholds each time it gives a large block back, so that later ones stay in its
    /// heap, where those that a software rasteriser frees from scene to scene lie scattered and are seldom given back.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(MmapThreshold, LargeBlockBytes);
        mallopt(TrimThreshold, SpareTopBytes);
    }

    /// <summary>
    /// Gives back the whole pages that lie free inside the heap, not only at its top: what the driver and Skia free from
    /// frame to frame leaves many such gaps between blocks still in use.
    /// </summary>
    /// <remarks>Where the C library has no such call, it does nothing.</remarks>
    public static void GiveBackFreePages()
    {
        if (Trim != 0)
            _ = ((delegate* unmanaged<nuint, int>)Trim)(0);
    }

    // Looked up once: the heap is trimmed once a second.
    private static nint Trim { get; } =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address) ? address : 0;
}
