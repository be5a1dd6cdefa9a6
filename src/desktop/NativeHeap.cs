using System.Runtime.InteropServices;

namespace Lanternfall.Desktop;

/// <summary>Sets up the allocator that the driver and the picture decoders use, and hands back what they have freed.</summary>
internal static class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int ArenaMaxOption = -8;
    private const int LeastMappedBytes = 256 << 10;

    /// <summary>The decoders' threads share a few heaps, whose freed room the next picture reuses.</summary>
    private const int MostArenas = 4;

    private static int _returning;

    /// <summary>Left alone, Linux keeps the blocks of freed pictures for each thread that ever decoded one.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _ = mallopt(MapThresholdOption, LeastMappedBytes);
        _ = mallopt(ArenaMaxOption, MostArenas);
    }

    /// <summary>
    /// Gives the system back the whole pages that freed small blocks leave inside the heaps, which it would otherwise go on
    /// counting; on another thread, since it walks every heap.
    /// </summary>
    public static void ReturnFreedPages()
    {
        if (OperatingSystem.IsLinux() && Interlocked.Exchange(ref _returning, 1) == 0)
            Task.Run(() =>
            {
                _ = malloc_trim(0);
                Volatile.Write(ref _returning, 0);
            });
    }

    [DllImport("libc")]
    private static extern int mallopt(int option, int value);

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}
