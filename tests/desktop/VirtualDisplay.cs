/*
 * Runs an Xvfb server that keeps its screen in a file, which Share reads to count pixels by
 * colour. Mouse and window commands go through xdotool, while focus and close messages go straight
 * to libX11 over a connection opened for each call. All of them need Name, which the constructor
 * learns from the server's first line of output. Dispose ends the server before it deletes the
 * folder that holds the screen.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Broodkeeper.Tests;

/// <summary>An X server of the test's own: a screen to look at, and a mouse to move.</summary>
public sealed partial class VirtualDisplay : IDisposable
{
    public const int Width = 1000;
    public const int Height = 640;

    private readonly TempFolder _frames = new();
    private readonly Child _server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is driven through Xvfb.");
        // With -displayfd 1 the server picks a free display number and prints it to standard
        // output once it is ready. -noreset keeps it from resetting whenever its last client
        // leaves, as each xdotool run does. -fbdir names the folder for the screen file.
        _server = new Child(
            "Xvfb",
            null,
            "-displayfd",
            "1",
            "-noreset",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            _frames.Path
        );
        // Blocks until the server is ready; a printed 5 becomes ":5".
        Name = $":{_server.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>
    /// Looked up afresh at each use; --sync waits until there is such a window.
    /// </summary>
    private string Window => Xdotool("search --sync --onlyvisible --name Broodkeeper") ?? "";

    /// <summary>Looks seldom enough to leave the processor to the game.</summary>
    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WallClock.Until(condition, () => Thread.Sleep(50), what);

    /// <summary>
    /// Splits at each space, so no argument may contain one. Returns the first line printed, or
    /// null if there was none.
    /// </summary>
    public string? Xdotool(string command)
    {
        using var tool = new Child("xdotool", Name, command.Split(' '));
        Assert.Equal(0, tool.WaitForExit().ExitCode);
        return tool.ReadLine();
    }

    /// <summary>The share of the pixels in a band of columns whose red, green and blue pass a test.</summary>
    public float Share(Range columns, Func<int, int, int, bool> isWanted)
    {
        var dump = File.ReadAllBytes(_frames["Xvfb_screen0"]);
        // A header precedes the pixels. Counting 1000 × 640 × 4 = 2,560,000 bytes back from the
        // end skips it, whatever its length.
        var pixels = dump.AsSpan(^(Width * Height * 4));
        var (first, count) = columns.GetOffsetAndLength(Width);
        var wanted = 0;
        // Each pixel is four bytes, blue first: 30 20 10 00 in hex reads as 0x102030, so red is
        // 0x10, green 0x20 and blue 0x30. Column 320 of row 1 starts at byte (1000 + 320) × 4 =
        // 5280.
        for (var y = 0; y < Height; y++)
        for (var x = first; x < first + count; x++)
            if (
                BinaryPrimitives.ReadInt32LittleEndian(pixels[((y * Width + x) * 4)..]) is var rgb
                && isWanted(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255)
            )
                wanted++;
        return wanted / (float)(count * Height);
    }

    public void FillWithWindow() => Xdotool($"windowmove {Window} 0 0 windowsize {Window} {Width} {Height}");

    /// <summary>Gives the focus to the desktop behind the window.</summary>
    public void TakeFocusAway() => Connect(display => XSetInputFocus(display, 0, 0, 0));

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void CloseWindow() =>
        Connect(display =>
        {
            const int clientMessage = 33;
            var window = nint.Parse(Window);
            // An XEvent has the size of 24 longs. On a 64-bit system alignment gives each of the
            // fields below a slot of eight bytes, even the ints, so an array of nint matches the
            // layout.
            var message = new nint[24];
            nint[] fields =
            [
                clientMessage,
                0,
                0,
                0,
                window,
                XInternAtom(display, "WM_PROTOCOLS", 0),
                32,
                XInternAtom(display, "WM_DELETE_WINDOW", 0),
            ];
            fields.CopyTo(message, 0);
            // With an event mask of 0 the message goes to the client that created the window.
            XSendEvent(display, window, 0, 0, message);
        });

    /// <summary>
    /// May be called twice, by a test and then by Dispose: a server that has ended gets no signal.
    /// </summary>
    public void Stop()
    {
        if (!_server.HasExited)
            _server.Signal("TERM");
        _server.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        _server.Dispose();
        _frames.Dispose();
    }

    private void Connect(Action<nint> talk)
    {
        var display = XOpenDisplay(Name);
        talk(display);
        // Closing also flushes the requests that talk has queued.
        XCloseDisplay(display);
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial void XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [LibraryImport("libX11.so.6")]
    private static partial void XSetInputFocus(nint display, nint window, int revertTo, nint time);

    [LibraryImport("libX11.so.6")]
    private static partial void XCloseDisplay(nint display);
}
