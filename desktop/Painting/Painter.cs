/*
 * Turns sprites, rounded rectangles and glyphs into corners for the batch, with atlas regions
 * taken from the picture cache. Begin sets up drawing on a canvas whose origin is the middle of
 * the window; for shapes in the world the caller begins the batch itself and sets PixelsPerUnit
 * for each item. Each shape finds its picture first, then adds its corners and joins them at once,
 * because the batch's Fan takes the corners added last.
 */
using Broodkeeper.Engine.UI;

namespace Broodkeeper.Desktop;

/// <summary>Turns the shapes of the user interface into triangles of the batch.</summary>
internal sealed class Painter(QuadBatch quads, Pictures pictures) : IPainter
{
    private static readonly Vector2 PortraitSize = new(256);

    private PixelBox _window;

    public float PixelsPerUnit { get; set; }

    /// <param name="size">Of the surface, in canvas units.</param>
    public void Begin(Surface window, Vector2 size)
    {
        // With a canvas 540 wide, x = 270 lands on 1, the right edge of the view.
        quads.Begin(window, Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 1), isInWorld: false);
        (_window, PixelsPerUnit) = (window.Box, window.Box.Width / size.X);
    }

    public Vector2 SizeOf(Sprite sprite) =>
        sprite.Portrait is null && SvgLibrary.Get(sprite.Name).CullRect is var box
            ? new(box.Width, box.Height)
            : PortraitSize;

    public void Fan(
        Sprite? sprite,
        Vector2 spriteSize,
        ReadOnlySpan<Corner> corners,
        in Matrix3x2 matrix,
        Color tint,
        Color additive
    )
    {
        // The region comes before the first corner, since a full atlas submits the batch and
        // empties its corners. Without a sprite, the region is a single point in the middle of the
        // smallest disc, so the whole shape is evenly filled.
        var region = sprite is null
            ? Rect.Around(pictures.Disc(0).Center, Vector2.Zero)
            : pictures.Of(sprite, Vector2.Abs(spriteSize) * Pixels(matrix));
        var (packedTint, packedAdditive) = (Gl.Pack(tint), Gl.Pack(additive));
        foreach (var corner in corners)
            quads.Add(
                Vector2.Transform(corner.Position, matrix),
                region.PointAt(corner.Uv),
                packedTint,
                packedAdditive
            );
        quads.Fan(corners.Length);
    }

    public void RoundedRect(Rect rect, float radius, in Matrix3x2 matrix, Color color)
    {
        // Nine slices of a disc: its quarters are the corners, and its middle lines stretch between them.
        var disc = pictures.Disc(2 * radius * Pixels(matrix).X);
        var inner = rect.Inset(radius);
        // A rect from 0 to 100 with radius 10 is cut at 0, 10, 90 and 100. When the radius is half
        // the side the middle slices are empty, and Quad drops them.
        ReadOnlySpan<Vector2> cuts = [rect.Min, inner.Min, inner.Max, rect.Max];
        ReadOnlySpan<Vector2> uvs = [disc.Min, disc.Center, disc.Center, disc.Max];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var slice = new Rect(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
            // The rows are swapped because Quad flips the region once more; the outer edge of each
            // corner slice thus meets the rim of the disc.
            var region = new Rect(new(uvs[column].X, uvs[row + 1].Y), new(uvs[column + 1].X, uvs[row].Y));
            Quad(slice, region, matrix, Gl.Pack(color));
        }
    }

    public void Glyphs(
        ReadOnlySpan<Glyph> glyphs,
        float size,
        in Matrix3x2 matrix,
        Color color,
        float outlineWidth,
        Color outlineColor
    )
    {
        // The outlines of the whole run go down before any fill, so none covers the letter beside
        // it. Pictures takes the width in ems, hence the division.
        if (outlineWidth > 0 && outlineColor.A > 0)
            Run(glyphs, size, matrix, outlineColor, outlineWidth / size);
        Run(glyphs, size, matrix, color, outline: 0);
    }

    public void Clip(Rect? area)
    {
        if (area is not { } rect)
        {
            quads.Clip(null);
            return;
        }
        var min = Vector2.Round(_window.Center + rect.Min * PixelsPerUnit);
        // Rounds both edges and subtracts, rather than rounding the size, so that areas sharing an
        // edge still meet.
        var size = Vector2.Round(_window.Center + rect.Max * PixelsPerUnit) - min;
        quads.Clip(new PixelBox((int)min.X, (int)min.Y, (int)size.X, (int)size.Y));
    }

    /// <summary>
    /// The lengths of the rows give the scale, however the matrix is rotated.
    /// </summary>
    private Vector2 Pixels(in Matrix3x2 matrix) => new Vector2(matrix.X.Length(), matrix.Y.Length()) * PixelsPerUnit;

    private void Run(ReadOnlySpan<Glyph> glyphs, float size, in Matrix3x2 matrix, Color color, float outline)
    {
        var (pixels, tint) = (size * Pixels(matrix).Y, Gl.Pack(color));
        foreach (var glyph in glyphs)
        {
            var (box, region) = pictures.Of(glyph.Character, pixels, outline);
            Quad(new Rect(glyph.Origin + box.Min * size, glyph.Origin + box.Max * size), region, matrix, tint);
        }
    }

    private void Quad(Rect rect, Rect region, in Matrix3x2 matrix, uint tint)
    {
        // A blank character has an empty box and ends here.
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        // Its corners, in order round its edge.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
            quads.Add(
                Vector2.Transform(rect.PointAt(corner), matrix),
                region.PointAt(new(corner.X, 1 - corner.Y)),
                tint,
                0
            );
        quads.Fan(4);
    }
}
