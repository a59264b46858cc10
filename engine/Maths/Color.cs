/*
 * Carries a colour as four floats and works on each channel separately. Lerp limits its t, but the
 * constructor and both products clamp nothing, so a result can leave 0 to 1.
 */
namespace Broodkeeper.Engine;

/// <summary>A colour as displayed, each channel 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here and not the parameter's 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Clamps <paramref name="t"/> to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>
    /// Alpha multiplies too: two colours of alpha 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brighter or darker, with the same alpha.</summary>
    public static Color operator *(Color color, float by) => new(color.R * by, color.G * by, color.B * by, color.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
