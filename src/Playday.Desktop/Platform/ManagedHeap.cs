namespace Playday.Desktop.Platform;

/// <summary>
/// Between scenes, the managed heap is collected and what it no longer uses given back to the system.
/// The game allocates little per frame, so its first collection would otherwise wait until a few
/// scene loads' garbage (scene files, the objects of the scenes left) had filled a budget sized for
/// the processor's cache, and the heap would keep all that room committed from then on.
/// </summary>
internal static class ManagedHeap
{
    /// <summary>Call when the scene left behind is dead and the new one's pictures are not yet made, so they never meet.</summary>
    public static void ReturnFreed() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
