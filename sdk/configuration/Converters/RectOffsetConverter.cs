/*
 * Converts edge offsets, a reference type, so unlike a plain component value they can be null and
 * can be updated in place.
 */
namespace Tarvo.Sdk.JsonConverters;

/// <summary>{"top", "bottom", "right", "left"} as integers, read into the existing object; null is no offset.</summary>
public sealed class RectOffsetConverter()
    : ComponentsConverter<EdgeOffsets, int>(reader => reader.ReadAsInt32(), "top", "bottom", "right", "left")
{
    protected override EdgeOffsets? Read(JToken json, EdgeOffsets? existing)
    {
        // Checked first, because the base class would keep the existing value on null.
        if (json.Type == JTokenType.Null)
            return null;
        var read = base.Read(json, existing);
        // The base class joins the numbers into a new object; copying them back keeps the existing
        // instance for whoever holds it.
        if (existing is null || read is null)
            return read;
        (existing.Top, existing.Bottom, existing.Right, existing.Left) = (read.Top, read.Bottom, read.Right, read.Left);
        return existing;
    }

    /// <summary>
    /// Without an existing object the missing members become zero: {"top":4} gives 4, 0, 0, 0.
    /// </summary>
    protected override int[] Split(EdgeOffsets? value) =>
        value is null ? new int[4] : [value.Top, value.Bottom, value.Right, value.Left];

    protected override EdgeOffsets Join(int[] n) =>
        new()
        {
            Top = n[0],
            Bottom = n[1],
            Right = n[2],
            Left = n[3],
        };
}
