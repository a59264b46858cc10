using System.Runtime.InteropServices;

namespace Broodkeeper.Desktop;

/// <summary>
/// Looks into the X event queue before the graphics library empties it. The library keeps only the button's last state,
/// so a tap that falls within one slow frame would vanish, and a press would land where the mouse has gone since.
/// </summary>
internal static unsafe partial class PendingClicks
{
    private const int Press = 4;
    private const int Release = 5;
    private const int PrimaryButton = 1;

    /// <summary>Adds the waiting presses and releases in their order, and leaves the queue as it is.</summary>
    public static void AddTo(List<ButtonChange> changes)
    {
        var display = OperatingSystem.IsLinux() && Environment.Is64BitProcess ? glXGetCurrentDisplay() : 0;
        if (display == 0)
            return;
        using var handle = new GCHandle<List<ButtonChange>>(changes);
        _ = XCheckIfEvent(display, out _, &Note, GCHandle<List<ButtonChange>>.ToIntPtr(handle));
    }

    /// <returns>Always "no match", so that every event is shown and none is taken.</returns>
    [UnmanagedCallersOnly]
    private static int Note(nint display, Event* waiting, nint changes)
    {
        if (*waiting is { Kind: Press or Release, Button: PrimaryButton } click)
            GCHandle<List<ButtonChange>>
                .FromIntPtr(changes)
                .Target.Add(new(click.Kind == Press, new(click.X, click.Y)));
        return 0;
    }

    [LibraryImport(Display.OpenGl)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(Display.X11)]
    private static partial int XCheckIfEvent(
        nint display,
        out Event taken,
        delegate* unmanaged<nint, Event*, nint, int> matches,
        nint argument
    );

    /// <summary>The fields of a button event that matter here, where a 64-bit process finds them.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private readonly struct Event
    {
        [FieldOffset(0)]
        public readonly int Kind;

        [FieldOffset(64)]
        public readonly int X;

        [FieldOffset(68)]
        public readonly int Y;

        [FieldOffset(84)]
        public readonly int Button;
    }
}
