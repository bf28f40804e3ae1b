using System.Runtime.InteropServices;

namespace Brinefold.Desktop.Startup;

/// <summary>The C library's heap, where bitmaps live and, without a graphics card, textures too.</summary>
internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 << 10;

    /// <summary>Left alone, the GNU C library keeps ever larger freed blocks for itself. Other libraries have no such setting.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MmapThreshold, LargeBlockBytes);
    }
}
