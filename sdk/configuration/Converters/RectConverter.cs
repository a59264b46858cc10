/*
 * Maps a float rectangle to named members; Split, Join and the names must keep the same order,
 * being matched by position.
 */
namespace Tarvo.Sdk.JsonConverters;

/// <summary>{"x", "y", "w", "h"}</summary>
public sealed class RectConverter()
    : ComponentsConverter<FloatRect, float>(JsonReaderExtension.ReadAsFloat, "x", "y", "w", "h")
{
    protected override float[] Split(FloatRect value) => [value.X, value.Y, value.Width, value.Height];

    protected override FloatRect Join(float[] n) => new(n[0], n[1], n[2], n[3]);
}
