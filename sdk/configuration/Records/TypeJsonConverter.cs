namespace Tarvo.Sdk.Configuration;

/// <summary>A type is its full name; a name that the SDK's registry does not know reads as no type.</summary>
public sealed class TypeJsonConverter : JsonConverter<Type>
{
    public override void WriteJson(JsonWriter writer, Type? value, JsonSerializer serializer) =>
        writer.WriteValue(value?.FullName);

    public override Type? ReadJson(
        JsonReader reader,
        Type objectType,
        Type? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) => JToken.ReadFrom(reader) is JValue { Value: string name } ? ReflectionUtility.GetType(name) : null;
}
