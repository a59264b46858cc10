using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Vexaro.Cloud;

/// <summary>A stored object as the server sent it. A key that is missing or of another type is a failure.</summary>
public sealed class ParseObject(JToken json)
{
    public string ObjectId => Text("objectId");

    public DateTime? UpdatedAt =>
        DateTimeOffset.TryParse(Find("updatedAt") as string, CultureInfo.InvariantCulture, out var date)
            ? date.UtcDateTime
            : null;

    public string Text(string key) => Find(key) as string ?? throw Lacks("text", key);

    public int Integer(string key) =>
        Find(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : throw Lacks("integer", key);

    private object? Find(string key) => ((json as JObject)?[key] as JValue)?.Value;

    private static CloudException Lacks(string kind, string key) =>
        new($"A stored object has no {kind} under \"{key}\"");
}
