/*
 * Paints its rectangle in one of three ways: nine pieces for a sprite with a border, a fan for a
 * partly filled radial image, else a single quad. Paint chooses, and a border wins over KeepAspect
 * and radial filling. Quad and fan cut rectangle and sprite by the same fractions, so a partial
 * fill crops the picture; the sliced way shortens the rectangle but keeps both ends of the sprite.
 */
namespace Broodkeeper.Engine.UI;

/// <summary>A sprite, sliced if it has a border, or without one a flat colour.</summary>
public class Image(Node? parent, Sprite? sprite = null) : Graphic(parent)
{
    /// <summary>
    /// Y runs from 1 down to 0 because sprite coordinates grow downwards while the canvas has y up.
    /// </summary>
    internal static readonly Rect WholeSprite = new(new(0, 1), new(1, 0));

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Light added to the picture, for flashes. Black adds none.</summary>
    public Color Additive { get; set; } = Color.Black;

    public Fill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    protected internal override void Paint(in Brush brush) => Paint(brush, Sprite, Color);

    private protected void Paint(in Brush brush, Sprite? sprite, Color tint)
    {
        var rect = Rect;
        if (tint.A <= 0 || FillAmount == 0 || !brush.Reaches(rect))
            return;

        if (sprite is { Border: > 0 })
        {
            PaintSliced(brush, sprite, rect, tint);
            return;
        }
        if (KeepAspect && sprite is not null)
        {
            // The smaller ratio wins: a 100 by 50 sprite in a 200 by 200 rectangle is drawn at 200
            // by 100, centred.
            var natural = brush.Painter.SizeOf(sprite);
            rect = Rect.Around(rect.Center, natural * MathF.Min(rect.Width / natural.X, rect.Height / natural.Y));
        }
        if (Fill == Fill.Radial && FillAmount < 1)
            PaintSector(brush, sprite, rect, tint);
        else
            brush.Quad(sprite, rect.Size, Filled(rect), Filled(WholeSprite), tint, Additive);
    }

    /// <summary>
    /// Keeps the left edge and full height: at 0.25, a width of 200 becomes 50.
    /// </summary>
    private Rect Filled(Rect rect) => rect with { Max = rect.PointAt(new(FillAmount, 1)) };

    private void PaintSliced(in Brush brush, Sprite sprite, Rect rect, Color tint)
    {
        // In a small rectangle the border shrinks evenly, so that corners stay round.
        var scale = MathF.Min(1, MathF.Min(rect.Width, rect.Height) / (2 * sprite.Border));
        var natural = brush.Painter.SizeOf(sprite);
        // Cut after the scale is taken, so a bar's corners do not shrink evenly as it empties;
        // below two borders' width the next line narrows them.
        rect = Filled(rect);
        var border = Vector2.Min(new(sprite.Border * scale), rect.Size / 2);
        // Y is negated to follow WholeSprite downwards: a border of 20 on a 100 by 50 sprite gives
        // (0.2, -0.4).
        var uvBorder = new Vector2(sprite.Border, -sprite.Border) / natural;
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + border, rect.Max - border, rect.Max];
        ReadOnlySpan<Vector2> uvs =
        [
            WholeSprite.Min,
            WholeSprite.Min + uvBorder,
            WholeSprite.Max - uvBorder,
            WholeSprite.Max,
        ];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            brush.Quad(sprite, natural * scale, Cell(cuts, column, row), Cell(uvs, column, row), tint, Additive);

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
    }

    private void PaintSector(in Brush brush, Sprite? sprite, Rect rect, Color tint)
    {
        // The fan runs anticlockwise: from the moving edge, by the corners already passed, back to the top.
        Span<Corner> fan = stackalloc Corner[7];
        // At most seven corners: the centre, the moving edge, four rectangle corners and the top.
        // At 0.5 there are five, as only 3/8 and 1/8 have been passed.
        var count = 0;
        fan[count++] = At(Anchor.Center);
        fan[count++] = OnEdge(FillAmount);
        for (var corner = 7 / 8f; corner > 0; corner -= 1 / 4f)
            if (corner < FillAmount)
                fan[count++] = OnEdge(corner);
        fan[count++] = OnEdge(0);
        brush.Painter.Fan(sprite, rect.Size, fan[..count], brush.Matrix, brush.Fade(tint), Additive);

        Corner At(Vector2 fraction) => new(rect.PointAt(fraction), WholeSprite.PointAt(fraction));

        Corner OnEdge(float turn)
        {
            // Sine as x and cosine as y make turns run clockwise from the top. Dividing by twice
            // the larger one pushes the point out to the edge: 1/8 lands on the top right corner.
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return At(Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }
    }
}
