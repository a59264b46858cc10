/*
 * Keeps the atlas regions of sprites, glyphs and discs by name or character and stepped pixel
 * size, and draws what is missing when it is first asked for. A request goes through Step to a
 * dictionary, and on a miss to Atlas.Add with a callback that draws on a Skia canvas. When the
 * atlas clears itself, its event empties the dictionaries, so a region must not be held across
 * requests for other pictures.
 */
using Broodkeeper.Engine.UI;
using SkiaSharp;

namespace Broodkeeper.Desktop;

/// <summary>Finds sprites, glyphs and discs in the atlas, drawing each at about the size at which it is seen.</summary>
internal sealed class Pictures
{
    private const int LargestSprite = 724;
    private const int LargestGlyph = 256;

    // Portraits are dear to take, so one that pops up is taken at few sizes.
    private const int SmallestPortrait = 90;

    private readonly Atlas _atlas;
    private readonly PortraitStudio _studio = new();
    private readonly Dictionary<(string Name, int Width, int Height), Rect> _sprites = [];
    private readonly Dictionary<(char Character, int Size, int Outline), GlyphPicture> _glyphs = [];
    private readonly Dictionary<int, Rect> _discs = [];

    public Pictures(QuadBatch quads)
    {
        _atlas = new Atlas(quads);
        // The clearing happens inside Atlas.Add, before the new region is stored, so that entry
        // survives it.
        _atlas.Cleared += _sprites.Clear;
        _atlas.Cleared += _glyphs.Clear;
        _atlas.Cleared += _discs.Clear;
    }

    private SKTypeface Typeface =>
        field ??=
            SKTypeface.FromData(SKData.CreateCopy(Content.ReadBytes(Font.MainFile)))
            ?? throw new ContentException(Font.MainFile, "it is not a TrueType font");

    public Rect Of(Sprite sprite, Vector2 pixels)
    {
        // The sides are stepped apart, so a stretched sprite gets a picture of its own shape. 100
        // pixels become 102, which is 2 to the power of 20/3.
        var (width, height) = (Step(pixels.X, 8, LargestSprite), Step(pixels.Y, 8, LargestSprite));
        if (sprite.Portrait is not null)
            width = height = Math.Max(SmallestPortrait, Math.Max(width, height));
        // The name stands for the picture: sprites that share a name and size share a region,
        // portraits included.
        if (!_sprites.TryGetValue((sprite.Name, width, height), out var region))
            _sprites[(sprite.Name, width, height)] = region = Draw(sprite, width, height);

        // Magnified, the clear rim would show as a soft border.
        return pixels.X > width || pixels.Y > height ? region.Inset(region.Width / width / 2) : region;
    }

    /// <summary>A character at an em size in pixels, widened by an outline given in ems.</summary>
    public GlyphPicture Of(char character, float pixels, float outline)
    {
        var size = Step(pixels, 8, LargestGlyph);
        // The outline is kept in half pixels, rounded up: 0.1 em at size 32 is 6.4 halves, so 7,
        // drawn as 3.5 pixels.
        var key = (character, size, Outline: (int)MathF.Ceiling(outline * size * 2));
        if (!_glyphs.TryGetValue(key, out var picture))
            _glyphs[key] = picture = Draw(character, size, key.Outline / 2f);
        return picture;
    }

    public Rect Disc(float pixels)
    {
        var size = Step(pixels, 4, LargestSprite);
        if (!_discs.TryGetValue(size, out var region))
            _discs[size] = region = DrawDisc(size);
        return region;
    }

    /// <summary>Rounds up to a third of an octave, so that an animated size is served by few pictures.</summary>
    private static int Step(float pixels, int smallest, int largest) =>
        pixels > smallest
            ? (int)MathF.Min(MathF.Round(MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * 3) / 3)), largest)
            : smallest;

    private Rect Draw(Sprite sprite, int width, int height) =>
        _atlas.Add(
            width,
            height,
            canvas =>
            {
                if (sprite.Portrait is { } portrait)
                {
                    _studio.Take(portrait, canvas, width);
                    return;
                }
                var drawing = SvgLibrary.Get(sprite.Name);
                canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
                canvas.DrawPicture(drawing);
            }
        );

    private GlyphPicture Draw(char character, int size, float outline)
    {
        using var font = new SKFont(Typeface, size);
        using var path = font.GetGlyphPath(font.GetGlyph(character));
        // A space has no path. Its default picture is cached like any other, and its empty box
        // makes the painter skip it.
        if (path is null || path.IsEmpty)
            return default;

        // A stroke lies half inside its path, so it takes twice the outline's width to show the
        // whole of it outside.
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The extra pixel leaves room for the softened edge, and whole pixels let the box match
        // the bitmap exactly.
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);
        var region = _atlas.Add(
            box.Width,
            box.Height,
            canvas =>
            {
                canvas.Translate(-box.Left, -box.Top);
                if (outline > 0)
                    canvas.DrawPath(path, paint);
                // Changing the shared paint is fine here, as Atlas.Add runs the callback once,
                // before it returns.
                paint.Style = SKPaintStyle.Fill;
                canvas.DrawPath(path, paint);
            }
        );
        // Skia's y runs down and the box's runs up, so the bottom, negated, becomes the minimum: 8
        // pixels below the pen at size 32 is -0.25 em.
        return new GlyphPicture(
            new Rect(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Right, -box.Top) / size),
            region
        );
    }

    private Rect DrawDisc(int size)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The disc touches all four sides of its region, which the corners of a rounded rectangle
        // rely on.
        return _atlas.Add(size, size, canvas => canvas.DrawOval(new SKRect(0, 0, size, size), paint));
    }
}
