using System.Runtime.InteropServices;

namespace Lanternfall.Desktop;

/// <summary>Sets up the allocator that the driver and the picture decoders use.</summary>
internal static class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LeastMappedBytes = 256 << 10;

    /// <summary>Left alone, Linux keeps the blocks of freed pictures for each thread that ever decoded one.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            _ = mallopt(MapThresholdOption, LeastMappedBytes);
    }

    [DllImport("libc")]
    private static extern int mallopt(int option, int value);
}
