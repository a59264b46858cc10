using Newtonsoft.Json;

namespace Broodkeeper.Engine;

/// <summary>JSON as stored data wants it: unknown and null members ignored, dates left as text, lists replaced and not appended to.</summary>
public static class Json
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        NullValueHandling = NullValueHandling.Ignore,
    };

    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, Settings);

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Settings);
}
