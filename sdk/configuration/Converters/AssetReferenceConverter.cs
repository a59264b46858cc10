/*
 * Turns an asset reference into its id and back, writing JSON null for a null reference; on
 * reading, anything but a string, null included, leaves the existing value as it was.
 */
namespace Tarvo.Sdk.JsonConverters;

/// <summary>An asset reference is its id as a JSON string.</summary>
public sealed class AssetReferenceConverter : JsonConverter<AssetReference>
{
    public override void WriteJson(JsonWriter writer, AssetReference? value, JsonSerializer serializer) =>
        writer.WriteValue(value?.AssetId);

    public override AssetReference? ReadJson(
        JsonReader reader,
        Type objectType,
        AssetReference? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) => JToken.ReadFrom(reader) is JValue { Value: string id } ? new(id) : existingValue;
}
