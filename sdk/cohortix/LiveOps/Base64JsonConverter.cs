/*
 * Wraps a value's JSON in Base64 for writing only, so a type that uses it can be sent but not read
 * back.
 */
using System.Text;

namespace Tarvo.Sdk.Cohortix;

/// <summary>Writes a value as the Base64 text of its JSON.</summary>
internal sealed class Base64JsonConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => true;

    /// <summary>
    /// The inner JSON is made with the default settings; those of the passed serializer do not
    /// reach it.
    /// </summary>
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(
            value is null ? null : Convert.ToBase64String(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(value)))
        );

    public override object ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    ) => throw new NotSupportedException("This converter does not support reading.");
}
