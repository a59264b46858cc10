/*
 * Converts float colours through the same hexadecimal text as byte colours, so writing rounds each
 * channel to one of 256 steps.
 */
namespace Tarvo.Sdk.JsonConverters;

/// <summary>Writes "#RRGGBBAA"; also reads {"r", "g", "b", "a"} from 0 to 1.</summary>
public sealed class ColorConverter()
    : ComponentsConverter<Color, float>(JsonReaderExtension.ReadAsFloat, "r", "g", "b", "a")
{
    /// <summary>
    /// Clamped first, since the cast needs 0 to 255: 1.5 becomes FF, and 0.5 gives 127.5, rounded
    /// to 128, or 80.
    /// </summary>
    public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) =>
        writer.WriteValue(
            HtmlColor.Format([.. Split(value).Select(channel => (byte)MathF.Round(Maths.Clamp01(channel) * 255))])
        );

    protected override Color Read(JToken json, Color existing) =>
        HtmlColor.Parse(json) is { } bytes
            ? Join([.. bytes.Select(channel => channel / 255f)])
            : base.Read(json, existing);

    protected override float[] Split(Color value) => [value.R, value.G, value.B, value.A];

    protected override Color Join(float[] n) => new(n[0], n[1], n[2], n[3]);
}
