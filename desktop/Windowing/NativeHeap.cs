using System.Runtime.InteropServices;

namespace Broodkeeper.Desktop;

/// <summary>
/// A software renderer allocates and frees megabytes each frame. Left to itself the C library hands them back to the
/// system every time, and faulting them in again doubles the cost of a crowded frame.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 96 * Megabyte);
        setOption(MapThreshold, Megabyte);
    }
}
