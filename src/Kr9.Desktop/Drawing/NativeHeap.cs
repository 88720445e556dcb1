using System.Runtime.InteropServices;

namespace Kr9.Desktop.Drawing;

/// <summary>The C library's heap, through which every picture passes on its way to the graphics card.</summary>
internal static unsafe class NativeHeap
{
    private const int kMmapThresholdOption = -3;
    private const int kLargeBlockBytes = 1 << 20;

    /// <summary>Once glibc has seen a picture's worth freed it keeps such blocks for reuse, which holds some 30 MB for nothing.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(kMmapThresholdOption, kLargeBlockBytes);
        }
    }
}
