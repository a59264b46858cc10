using Broodkeeper.Scenes;
using SkiaSharp;

namespace Broodkeeper.Desktop;

/// <summary>The window, which shows whichever host is running. A process has one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    private const float MonitorShare = 0.88f;
    private static readonly WindowSize Smallest = new(WindowSize.Shortest, WindowSize.Shortest);

    private readonly Task _preloading;
    private readonly FrameRenderer _renderer;
    private bool _isDrawing;

    /// <summary>Opens at the given size, or else as tall as suits the monitor.</summary>
    /// <exception cref="StartupException">There is no display that can show it.</exception>
    public GameWindow(WindowSize? size = null)
    {
        Display.Require();
        _preloading = SvgLibrary.Preload();
        LibraryLog.Listen();
        Raylib.SetConfigFlags(
            Rl.ConfigFlags.VSyncHint
                | Rl.ConfigFlags.ResizableWindow
                | Rl.ConfigFlags.AlwaysRunWindow
                | Rl.ConfigFlags.HiddenWindow
        );
        Raylib.InitWindow((size ?? Smallest).Width, (size ?? Smallest).Height, Game.Title);
        if (!Raylib.IsWindowReady())
            throw new StartupException("The window could not be opened: OpenGL 3.3 is needed.");

        Raylib.SetExitKey(Rl.KeyboardKey.Null);
        Raylib.SetWindowMinSize(Smallest.Width, Smallest.Height);
        if (size is null)
            FitMonitor();
        Raylib.ClearWindowState(Rl.ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        var quality = Quality.For(RendererName);
        if (quality == Quality.Software)
            SoftwareDriver.Tune();
        _renderer = new FrameRenderer(quality);
        // Last, because it waits for the parser of drawings to warm up.
        SetIcon(Icons.Spider);
    }

    public string RendererName => LibraryLog.RendererName;

    /// <summary>The triangles of the world in the last frame.</summary>
    public int TriangleCount => _renderer.TriangleCount;

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    private static PixelBox Picture => PixelBox.Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Shows the running host as it is now.</summary>
    /// <exception cref="ContentException">A sprite or the font is broken.</exception>
    public void Draw()
    {
        BeginDrawing();
        FinishDrawing();
    }

    /// <summary>Leaves the picture with the renderer, to be filled in while the caller gets on with the next frame.</summary>
    /// <exception cref="ContentException">A sprite or the font is broken.</exception>
    public void BeginDrawing()
    {
        if (_preloading.Exception?.InnerException is ContentException broken)
            throw broken;
        var picture = Picture;
        _renderer.Gather();
        _renderer.DrawWorld(picture);
        // A software renderer has filled in the last picture while this one's world was sent, and shows it at once.
        FinishDrawing();
        _renderer.DrawWindow(picture);
        _isDrawing = true;
    }

    /// <summary>Waits for the picture that was begun, if there is one, and shows it.</summary>
    public void FinishDrawing()
    {
        if (_isDrawing)
            Raylib.SwapScreenBuffer();
        _isDrawing = false;
    }

    /// <summary>Shows a frame with nothing in it: the yardstick for the cost of a real one.</summary>
    public void DrawEmpty()
    {
        FinishDrawing();
        new Surface(0, Picture).Clear(Color.Black);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the running host as it is now into a PNG file.</summary>
    public unsafe void Screenshot(string path)
    {
        BeginDrawing();
        var info = new SKImageInfo(
            Raylib.GetRenderWidth(),
            Raylib.GetRenderHeight(),
            SKColorType.Rgba8888,
            SKAlphaType.Opaque
        );
        var pixels = Rlgl.ReadScreenPixels(info.Width, info.Height);
        using var image = SKImage.FromPixelCopy(info, (nint)pixels);
        Raylib.MemFree(pixels);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
        FinishDrawing();
    }

    /// <summary>Keeps the window responsive for a caller that gives the game its input itself.</summary>
    public void IgnoreEvents() => Raylib.PollInputEvents();

    public void Dispose() => Raylib.CloseWindow();

    private static unsafe void SetIcon(Sprite sprite)
    {
        const int side = 128;
        var drawing = SvgLibrary.Get(sprite.Name);
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(side / drawing.CullRect.Width);
        canvas.DrawPicture(drawing);
        Raylib.SetWindowIcon(
            new Rl.Image
            {
                Data = (void*)bitmap.GetPixels(),
                Width = side,
                Height = side,
                Mipmaps = 1,
                Format = Rl.PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var box = PixelBox.Letterbox(width, Math.Max((int)(height * MonitorShare), Smallest.Height));
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(box.Width, box.Height);
        Raylib.SetWindowPosition((int)corner.X + box.X, (int)corner.Y + (height - box.Height) / 2);
    }
}
