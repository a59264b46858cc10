/*
 * Hooks raylib's trace log, passes warnings and worse on to the game's log, and picks the
 * renderer's name out of one information line. Listen must run before the window is opened, since
 * that is when the line is written.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Broodkeeper.Desktop;

/// <summary>Listens to the graphics library's log, the only place where it names the renderer.</summary>
internal static unsafe class LibraryLog
{
    private const string RendererLine = "> Renderer:";

    public static string RendererName { get; private set; } = "";

    public static void Listen() => Raylib.SetTraceLogCallback(&Hear);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var isWarning = level >= (int)Rl.TraceLogLevel.Warning;
        // The raw format is searched first, so that other information messages are dropped without
        // being expanded.
        if (!isWarning && !new string(format).Contains(RendererLine))
            return;
        var line = Rl.Logging.GetLogMessage((nint)format, (nint)arguments);
        if (isWarning)
            Log.Warning(line);
        else
            RendererName = line[(line.IndexOf(RendererLine) + RendererLine.Length)..].Trim();
    }
}
