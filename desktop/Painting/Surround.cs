/*
 * Fills the window around a picture of another shape. Paint works in the picture's own scale, has
 * PaintWeb lay a cobweb into each window corner, then draws the rims over the webs. FrameRenderer
 * calls it before the world and the user interface, so those cover what reaches inside the
 * picture.
 */
using Broodkeeper.Engine.UI;
using Broodkeeper.Scenes;

namespace Broodkeeper.Desktop;

/// <summary>What a window of another shape shows around the picture: a rim, and silk in the corners of the dark.</summary>
internal static class Surround
{
    public static readonly Color Dark = Color.Hex(0x1d0e2b);

    private const float WebSide = 1150;

    private static readonly Color Silk = Ink.Violet.WithAlpha(0.16f);
    private static readonly (float Width, Color Color)[] Rims =
    [
        (64, Color.Hex(0x251236)),
        (30, Color.Hex(0x3d2060)),
        (8, Color.Hex(0xb48ae8)),
    ];

    /// <summary>Paints the whole window but for the picture's own place.</summary>
    public static void Paint(Painter painter, PixelBox window, PixelBox picture)
    {
        // Measures the window in viewport units: one twice as wide as the picture becomes 2 *
        // Viewport.Width wide.
        var size = window.Size * Viewport.Width / picture.Width;
        painter.Begin(new Surface(0, window), size);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)])
            PaintWeb(painter, size / 2 * corner, inwards: -corner * WebSide * (corner.X == corner.Y ? 0.7f : 1));

        var inner = Rect.Around(Vector2.Zero, Viewport.Size);
        // Widest first, since each narrower rim covers part of the last: outwards from the
        // picture, bands of 8, 22 and 34 units stay visible.
        foreach (var (width, color) in Rims)
        foreach (var edge in (ReadOnlySpan<Vector2>)[Anchor.Left, Anchor.Right, Anchor.Top, Anchor.Bottom])
        {
            var length = edge.X == Anchor.Center.X ? Viewport.Size with { Y = 0 } : Viewport.Size with { X = 0 };
            // A line of no thickness grows by the width on every side, which also fills the
            // corners.
            painter.RoundedRect(Rect.Around(inner.PointAt(edge), length).Inset(-width), 0, Matrix3x2.Identity, color);
        }
        painter.Clip(null);
    }

    private static void PaintWeb(Painter painter, Vector2 corner, Vector2 inwards)
    {
        Span<Corner> corners = stackalloc Corner[4];
        ReadOnlySpan<Vector2> uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new(corner + uvs[i] * inwards, uvs[i]);
        painter.Fan(Skins.Cobweb, new Vector2(WebSide), corners, Matrix3x2.Identity, Silk, Color.Black);
    }
}
