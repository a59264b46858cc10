/*
 * Starts an Xvfb server with a single screen and reads colours out of the file in which the server
 * keeps that screen. The constructor starts the process, waits for its display number and only
 * then opens the file. Name tells a client where to connect, and PixelAt can be called until
 * Dispose.
 */
using System.ComponentModel;
using Microsoft.Win32.SafeHandles;

namespace Broodkeeper.Benchmarks;

/// <summary>An X server just large enough for the window, whose screen can be read from outside.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public static readonly WindowSize Size = new(540, 960);

    private readonly Scratch _folder = new();
    private readonly Process _server;
    private readonly SafeFileHandle _screen;

    public VirtualDisplay()
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-noreset",
            "-screen",
            "0",
            $"{Size.Width}x{Size.Height}x24",
            "-fbdir",
            _folder.Path,
        ];
        _server = new Process
        {
            StartInfo = new("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true },
        };
        try
        {
            _server.Start();
        }
        catch (Win32Exception)
        {
            _folder.Dispose();
            throw new BenchmarkFailure(
                "Xvfb is not installed; ./test.sh installs it, with the rest that a window needs."
            );
        }
        // The argument -displayfd 1 makes the server print the number it picked, so this waits for
        // it; null means the output ended first.
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new BenchmarkFailure("Xvfb did not start.")}";
        _screen = File.OpenHandle(Path.Combine(_folder.Path, "Xvfb_screen0"));
    }

    public string Name { get; }

    /// <summary>The colour, as 0xRRGGBB, that the screen shows at this moment.</summary>
    public int PixelAt(int x, int y)
    {
        Span<byte> pixel = stackalloc byte[4];
        // Counting back from the end skips the header, whatever its length: (0, 0) lies 518400
        // pixels back and (539, 959) lies 1.
        var pixelsFromEnd = (Size.Height - y) * Size.Width - x;
        RandomAccess.Read(_screen, pixel, RandomAccess.GetLength(_screen) - pixelsFromEnd * pixel.Length);
        return BitConverter.ToInt32(pixel) & 0xFFFFFF;
    }

    public void Dispose()
    {
        // The folder goes last, since the server keeps its screen there.
        _screen.Dispose();
        Sibling.Stop(_server);
        _server.Dispose();
        _folder.Dispose();
    }
}
