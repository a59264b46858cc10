namespace Tarvo.Sdk.Foundation;

/// <summary>Reads JSON from files and servers without turning texts that look like dates into dates.</summary>
internal static class PlainJson
{
    private static readonly JsonSerializerSettings Settings = new() { DateParseHandling = DateParseHandling.None };

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>; an empty text and null are not.</exception>
    public static T Read<T>(string text) =>
        JsonConvert.DeserializeObject<T>(text, Settings)
        ?? throw new JsonSerializationException($"The text holds no {typeof(T).Name}.");

    /// <exception cref="JsonException">The text is not one JSON object.</exception>
    public static JObject ReadObject(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var json = JObject.Load(reader);
        while (reader.Read())
        {
            // The reader throws on anything but comments after the object.
        }
        return json;
    }
}
