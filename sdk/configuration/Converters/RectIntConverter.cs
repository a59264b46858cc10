/*
 * Maps an integer rectangle by position, so {"x":5} replaces X and keeps the other three existing
 * values.
 */
namespace Tarvo.Sdk.JsonConverters;

/// <summary>{"x", "y", "w", "h"} as integers.</summary>
public sealed class RectIntConverter()
    : ComponentsConverter<IntRect, int>(reader => reader.ReadAsInt32(), "x", "y", "w", "h")
{
    protected override int[] Split(IntRect value) => [value.X, value.Y, value.Width, value.Height];

    protected override IntRect Join(int[] n) => new(n[0], n[1], n[2], n[3]);
}
