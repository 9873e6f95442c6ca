namespace Galewing.Desktop.Rendering;

/// <summary>
/// Gives the memory of a past scene, and of building a new one, back to the system. It stalls, so only between scenes.
/// </summary>
internal static class SceneLeavings
{
    public static void Free(Gpu gpu)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        gpu.FreeOrphans();
        NativeHeap.GiveBackFreePages();
        CodePages.GiveBackAll();
    }
}
