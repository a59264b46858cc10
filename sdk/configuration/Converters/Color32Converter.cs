/*
 * Converts byte colours, trying hexadecimal text first and leaving other JSON to the base class,
 * which reads named components.
 */
namespace Tarvo.Sdk.JsonConverters;

/// <summary>Writes "#RRGGBBAA"; also reads {"r", "g", "b", "a"} from 0 to 255.</summary>
public sealed class Color32Converter()
    : ComponentsConverter<ByteColor, byte>(JsonReaderExtension.ReadAsByte, "r", "g", "b", "a")
{
    public override void WriteJson(JsonWriter writer, ByteColor value, JsonSerializer serializer) =>
        writer.WriteValue(HtmlColor.Format(Split(value)));

    /// <summary>
    /// "#F80" doubles to FF8800 and gets a full alpha, giving 255, 136, 0, 255.
    /// </summary>
    protected override ByteColor Read(JToken json, ByteColor existing) =>
        HtmlColor.Parse(json) is { } bytes ? Join(bytes) : base.Read(json, existing);

    protected override byte[] Split(ByteColor value) => [value.R, value.G, value.B, value.A];

    protected override ByteColor Join(byte[] n) => new(n[0], n[1], n[2], n[3]);
}
