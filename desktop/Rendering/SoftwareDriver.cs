using System.Runtime.InteropServices;

namespace Broodkeeper.Desktop;

/// <summary>Two things that Linux's software renderer needs to be fast, and the graphics library does not offer.</summary>
internal static unsafe class SoftwareDriver
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    private static delegate* unmanaged<void> _flush;

    public static void Tune()
    {
        if (NativeLibrary.TryLoad(Display.OpenGl, out var library))
            _flush = (delegate* unmanaged<void>)NativeLibrary.GetExport(library, "glFlush");

        // It allocates and frees megabytes each frame. Left to itself the C library hands them back to the system
        // every time, and faulting them in again doubles the cost of a crowded frame.
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 96 * Megabyte);
        setOption(MapThreshold, Megabyte);
    }

    /// <summary>Lets its worker threads fill the triangles sent so far, while this one transforms the next.</summary>
    public static void StartFilling()
    {
        if (_flush is not null)
            _flush();
    }
}
