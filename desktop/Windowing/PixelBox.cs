namespace Broodkeeper.Desktop;

/// <summary>A rectangle of pixels.</summary>
internal readonly record struct PixelBox(int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new Vector2(X, Y) + Size / 2;

    /// <summary>The largest box of the canvas's shape in the middle of a window.</summary>
    public static PixelBox Letterbox(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / Viewport.Width, windowHeight / Viewport.Height);
        var size = Vector2.Max(Vector2.Round(Viewport.Size * scale), Vector2.One);
        return new PixelBox(
            (windowWidth - (int)size.X) / 2,
            (windowHeight - (int)size.Y) / 2,
            (int)size.X,
            (int)size.Y
        );
    }

    /// <summary>The canvas point under a point of the window, whose y runs down.</summary>
    public Vector2 ToCanvas(Vector2 point) => (point - Center) / Size * Viewport.Size * new Vector2(1, -1);
}
