/*
 * Json.NET asks CanConvert about a type and then has ReadJson turn an array or string into it,
 * matching on both the form of the value and the type wanted. Whatever fits no case throws a
 * JsonSerializationException, which Content.Load reports with the file's name.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Broodkeeper.Engine;

/// <summary>Reads the short forms that tables use for vectors, colours and localized texts.</summary>
internal sealed class CompactValueConverter : JsonConverter
{
    private static readonly Type[] Types = [typeof(Vector2), typeof(Vector3), typeof(Color), typeof(LocalizedText)];

    /// <summary>
    /// Makes Json.NET write these types in its ordinary way, without calling WriteJson.
    /// </summary>
    public override bool CanWrite => false;

    public override bool CanConvert(Type type) => Types.Contains(Nullable.GetUnderlyingType(type) ?? type);

    public override object ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // A JSON null yields null here and so ends as an error, even for a nullable type.
        var value = reader.TokenType == JsonToken.StartArray ? serializer.Deserialize<float[]>(reader) : reader.Value;
        // Lengths must match exactly: [1, 2] is refused for a Vector3.
        return value switch
        {
            float[] and [var x, var y] when type == typeof(Vector2) => new Vector2(x, y),
            float[] and [var x, var y, var z] when type == typeof(Vector3) => new Vector3(x, y, z),
            string
            and ['#', .. { Length: 6 } hex]
                when type == typeof(Color) && uint.TryParse(hex, NumberStyles.HexNumber, null, out var rgb) =>
                Color.Hex(rgb),
            string key when type == typeof(LocalizedText) => new LocalizedText(key),
            _ => throw new JsonSerializationException($"Expected a {type.Name}. Path '{reader.Path}'."),
        };
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
