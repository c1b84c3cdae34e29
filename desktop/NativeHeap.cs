using System.Runtime.InteropServices;

namespace Loftwick.Desktop;

/// <summary>How the C library serves the native memory of Skia, SDL and the runtime.</summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int ArenaMaxOption = -8;

    // The C library's own starting point: a block this large is mapped from the system and given back when freed.
    private const int MmapThresholdBytes = 128 << 10;

    // Almost all drawing is on the main thread. Each further arena reserves 64 MB of address space, and the C library would make
    // one for every thread that ever met another in the heap: some fifteen, a third of a small address space, for little gain.
    private const int MostArenas = 2;

    /// <summary>
    /// Keeps blocks of pixels out of the heap, and the heap to a few arenas. Left to itself, glibc raises its threshold to the size of each large block that is
    /// freed, so after the first screenful every raster, layer and blur pass comes from the heap, and their coming and going leaves
    /// holes between longer-lived blocks that are never given back: the game grew by megabytes a minute in play.
    /// </summary>
    public static void MapLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            mallopt(MmapThresholdOption, MmapThresholdBytes);
            mallopt(ArenaMaxOption, MostArenas);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which keeps its own counsel.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}
