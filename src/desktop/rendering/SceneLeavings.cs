using System.Runtime.InteropServices;

namespace Galewing.Desktop.Rendering;

/// <summary>
/// Gives the memory of a past scene, and of building a new one, back to the system. It stalls, so only between scenes.
/// </summary>
internal static unsafe class SceneLeavings
{
    public static void Free(Gpu gpu)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        gpu.FreeOrphans();

        // Where the C library has this, it keeps what the graphics driver frees until it is asked.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
