/*
 * Paints sprites and texts that stand in the world as flat shapes, through the same batch and
 * painter as the user interface. Draw opens the batch, then gives each item its placement and
 * pixel density before Show or Write adds the shape in the item's own plane. Submit draws what has
 * gathered at the end.
 */
using Broodkeeper.Engine.UI;

namespace Broodkeeper.Desktop;

/// <summary>Paints the sprites and texts that lie in the world.</summary>
internal sealed class FlatPainter(QuadBatch quads, Painter painter)
{
    // In ems.
    private const float LineHeight = 1.15f;
    private const float OutlineWidth = 0.1f;

    public void Draw(ReadOnlySpan<FlatRenderer> flats, Camera camera, Surface surface)
    {
        quads.Begin(surface, camera.ViewProjection, isInWorld: true);
        // In pixels: a surface 1000 high with a field of view of 90 degrees gives 500.
        var focalLength = surface.Box.Height / 2f / MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        foreach (var flat in flats)
        {
            // The batch moves each corner as it is added, so the placement has to be set first.
            var placement = quads.Placement = flat.Placement(camera.Node.Rotation);
            // The lower bound keeps the division from blowing up for an item level with the camera
            // or behind it.
            var depth = MathF.Max(camera.Project(placement.Translation).Z, Camera.Near);
            painter.PixelsPerUnit = placement.X.Length() * focalLength / depth;
            if (flat is TextRenderer text)
                Write(text);
            else if (flat is SpriteRenderer sprite)
                Show(sprite);
        }
        quads.Submit();
    }

    private void Show(SpriteRenderer sprite)
    {
        painter.Fan(
            sprite.Sprite,
            sprite.Size,
            [At(0, 0), At(1, 0), At(1, 1), At(0, 1)],
            Matrix3x2.Identity,
            sprite.Color,
            Color.Black
        );

        // v runs down the picture while y runs up, so (0, 0) is the top left.
        Corner At(float u, float v) => new(new Vector2(u - 0.5f, 0.5f - v) * sprite.Size, new Vector2(u, v));
    }

    private void Write(TextRenderer text)
    {
        var characters = text.Text.AsSpan();
        Span<Glyph> glyphs = stackalloc Glyph[characters.Length];
        var count = 0;
        // Centres the block from its lowest baseline to the top of its first capitals; each line
        // break raises the start by half a line.
        var baseline = (characters.Count('\n') * LineHeight - Font.Main.CapHeight) / 2;
        foreach (var line in characters.EnumerateLines())
        {
            var pen = 0f;
            foreach (var character in line)
                pen -= Font.Main.Advance(character) / 2;
            foreach (var character in line)
            {
                glyphs[count++] = new Glyph(character, new Vector2(pen, baseline) * text.Size);
                pen += Font.Main.Advance(character);
            }
            baseline -= LineHeight;
        }
        var outline = text.Outline.WithAlpha(text.Outline.A * text.Alpha);
        painter.Glyphs(glyphs[..count], text.Size, Matrix3x2.Identity, text.Color, OutlineWidth * text.Size, outline);
    }
}
