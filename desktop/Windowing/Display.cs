/*
 * Probes the X display on Linux before a window is opened, and lets a caller register one last
 * action for when the connection dies. Require goes from the cheapest check to the fullest: the
 * variable, the libraries, a trial connection, then the GLX extension. The first that fails throws
 * a message for the player, and on other systems nothing is checked.
 */
using System.Runtime.InteropServices;

namespace Broodkeeper.Desktop;

/// <summary>Checks that a window can open at all: the graphics library crashes when it cannot.</summary>
internal static partial class Display
{
    public const string X11 = "libX11.so.6";
    public const string OpenGl = "libGL.so.1";

    private static Action? _lastAct;

    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            throw new StartupException("There is no display to open a window on: DISPLAY is not set.");
        // This has to come before the first X call below, which would otherwise fail with a loader
        // exception instead of this message.
        foreach (var library in (string[])[X11, OpenGl])
            if (!NativeLibrary.TryLoad(library, out _))
                throw new StartupException($"The system library {library} is not installed.");

        var display = XOpenDisplay(name);
        if (display == 0)
            throw new StartupException($"The display {name} does not answer.");
        // The answer is kept so that the trial connection is closed before any throw.
        var hasOpenGl = XQueryExtension(display, "GLX", out _, out _, out _) != 0;
        _ = XCloseDisplay(display);
        if (!hasOpenGl)
            throw new StartupException($"The display {name} does not offer OpenGL.");
    }

    /// <summary>When the display dies, X ends the process from inside whichever call noticed. This runs first.</summary>
    public static unsafe void WhenLost(Action? lastAct)
    {
        // Stored before the handler is installed, so that the handler finds it. Null drops the
        // action but leaves the handler in place.
        _lastAct = lastAct;
        if (OperatingSystem.IsLinux())
            XSetIOErrorHandler(&Lost);
    }

    [UnmanagedCallersOnly]
    private static int Lost(nint display)
    {
        // Swapping in null first means that a registered action runs at most once, even if it
        // touches the display and lands here again.
        Interlocked.Exchange(ref _lastAct, null)?.Invoke();
        return 0;
    }

    [LibraryImport(X11)]
    private static unsafe partial void XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(
        nint display,
        string name,
        out int code,
        out int firstEvent,
        out int firstError
    );

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
