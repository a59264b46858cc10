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
        var focalLength = surface.Box.Height / 2f / MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        foreach (var flat in flats)
        {
            var placement = quads.Placement = flat.Placement(camera.Node.Rotation);
            var depth = MathF.Max(camera.Project(placement.Translation).Z, Camera.Near);
            painter.PixelsPerUnit = placement.X.Length() * focalLength / depth;
            if (flat is TextRenderer text)
                Write(text);
            else if (flat is SpriteRenderer { Fill: < 1 } dial)
                Sweep(dial);
            else if (flat is SpriteRenderer sprite)
                Tile(sprite);
        }
        quads.Flush();
    }

    private static Corner At(SpriteRenderer sprite, Vector2 point) => new(point * sprite.Size, new(0.5f + point.X, 0.5f - point.Y));

    private void Tile(SpriteRenderer sprite)
    {
        var (left, right) = (-sprite.Size.X / 2, sprite.Size.X / 2);
        for (var tile = 0; tile < sprite.Tiling; tile++)
        {
            var part = MathF.Min(sprite.Tiling - tile, 1);
            var bottom = (tile / sprite.Tiling - 0.5f) * sprite.Size.Y;
            var top = bottom + part / sprite.Tiling * sprite.Size.Y;
            Fan(sprite, [new(new(left, bottom), new(0, 1)), new(new(right, bottom), new(1, 1)), new(new(right, top), new(1, 1 - part)), new(new(left, top), new(0, 1 - part))]);
        }
    }

    private void Sweep(SpriteRenderer sprite)
    {
        const int eighths = 8;
        Span<Corner> corners = stackalloc Corner[eighths + 2];
        corners[0] = At(sprite, Vector2.Zero);
        var swept = Maths.Clamp01(sprite.Fill) * eighths;
        var steps = (int)MathF.Ceiling(swept);
        for (var i = 0; i <= steps; i++)
        {
            var hand = Vector3.FromYaw(MathF.Min(i, swept) * 360 / eighths).XZ;
            corners[i + 1] = At(sprite, hand / MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y)) / 2);
        }
        Fan(sprite, corners[..(steps + 2)]);
    }

    private void Fan(SpriteRenderer sprite, ReadOnlySpan<Corner> corners) =>
        painter.Fan(sprite.Sprite, sprite.Size, corners, Matrix3x2.Identity, sprite.Color, Color.Black);

    private void Write(TextRenderer text)
    {
        var characters = text.Text.AsSpan();
        Span<Glyph> glyphs = stackalloc Glyph[characters.Length];
        var count = 0;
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
