namespace Broodkeeper.Engine.UI;

/// <summary>The painter as one element sees it: placed, faded and clipped by everything around that element.</summary>
public readonly record struct Brush(IPainter Painter, Matrix3x2 Matrix, float Alpha, Rect Clip)
{
    /// <summary>Whether any of a rectangle in the element's space can be seen.</summary>
    public bool Reaches(Rect rect) => rect.Transform(Matrix).Intersect(Clip).Size is { X: > 0, Y: > 0 };

    public Color Fade(Color color) => color.WithAlpha(color.A * Alpha);

    public void RoundedRect(Rect rect, float radius, Color color)
    {
        var shortest = MathF.Min(rect.Width, rect.Height);
        if (shortest > 0)
            Painter.RoundedRect(rect, MathF.Min(radius, shortest / 2), Matrix, Fade(color));
    }

    /// <summary>Paints the part of a sprite between two texture corners, given bottom left and top right.</summary>
    internal void Quad(Sprite? sprite, Vector2 spriteSize, Rect rect, Rect uv, Color tint, Color additive)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        ReadOnlySpan<Corner> corners =
        [
            new(rect.Min, uv.Min),
            new(rect.PointAt(Anchor.BottomRight), uv.PointAt(Anchor.BottomRight)),
            new(rect.Max, uv.Max),
            new(rect.PointAt(Anchor.TopLeft), uv.PointAt(Anchor.TopLeft)),
        ];
        Painter.Fan(sprite, spriteSize, corners, Matrix, Fade(tint), additive);
    }
}
