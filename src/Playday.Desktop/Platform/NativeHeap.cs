using System.Runtime.InteropServices;

namespace Playday.Desktop.Platform;

/// <summary>
/// On glibc, large blocks (rasters, the software renderer's textures) are mapped and unmapped on their
/// own, so a picture released with its scene gives its memory back to the system. Left to itself,
/// glibc raises that threshold after the first such block is freed, and later pictures then stay in
/// its arenas (one per thread that rasterised) after they are gone.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = Mallopt(MmapThreshold, LargeBlock); }
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
