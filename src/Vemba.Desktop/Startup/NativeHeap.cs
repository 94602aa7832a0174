using System.Runtime.InteropServices;

namespace Vemba.Desktop.Startup;

/// <summary>Keeps Linux's allocator from hoarding the memory of pictures that are gone.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MapThreshold = 128 << 10;

    /// <summary>
    /// A block over the threshold goes back to the system when it is freed. Unless it is set, the GNU C library raises it
    /// to the largest block freed so far, and every later picture stays in the heap for good.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, MapThreshold);
    }
}
