namespace Broodkeeper.Engine.UI;

/// <summary>What draws the user interface. Calls come back to front; a matrix leads to canvas points.</summary>
public interface IPainter
{
    /// <summary>The size at which a sprite was authored, in canvas units.</summary>
    Vector2 SizeOf(Sprite sprite);

    /// <summary>
    /// Draws a triangle fan in the colour <c>texel * tint + additive</c>; without a sprite the texel is white.
    /// <paramref name="spriteSize"/> is the size of the whole sprite before the matrix, which tells how sharp it must be.
    /// </summary>
    void Fan(
        Sprite? sprite,
        Vector2 spriteSize,
        ReadOnlySpan<Corner> corners,
        in Matrix3x2 matrix,
        Color tint,
        Color additive
    );

    /// <summary>Draws a rectangle with smooth round corners; the radius is at most half its shorter side.</summary>
    void RoundedRect(Rect rect, float radius, in Matrix3x2 matrix, Color color);

    /// <summary>Draws glyphs of <see cref="Font.Main"/> at an em size, over an outline that reaches out by its width.</summary>
    void Glyphs(
        ReadOnlySpan<Glyph> glyphs,
        float size,
        in Matrix3x2 matrix,
        Color color,
        float outlineWidth,
        Color outlineColor
    );

    /// <summary>Limits what follows to a rectangle of the canvas; null lifts the limit.</summary>
    void Clip(Rect? area);
}
