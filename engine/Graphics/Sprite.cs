using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Broodkeeper.Engine;

/// <summary>A picture: the SVG of that name in the content's Sprites folder, or a portrait. In JSON, just its name.</summary>
[JsonConverter(typeof(NameConverter))]
public sealed record Sprite(string Name)
{
    private static readonly ConcurrentDictionary<string, Portrait> Portraits = new();

    /// <summary>The width, in canvas units, of the rim that keeps its size when the sprite is stretched.</summary>
    public float Border { get; init; }

    /// <summary>How to take the picture, when it is one of a model.</summary>
    public Portrait? Portrait => Portraits.GetValueOrDefault(Name);

    /// <summary>Gives a portrait a name, by which tables may refer to it from then on.</summary>
    public static Sprite Of(string name, Portrait portrait)
    {
        Portraits.TryAdd(name, portrait);
        return new Sprite(name);
    }

    private sealed class NameConverter : JsonConverter<Sprite>
    {
        public override void WriteJson(JsonWriter writer, Sprite? value, JsonSerializer serializer) =>
            writer.WriteValue(value?.Name);

        public override Sprite? ReadJson(
            JsonReader reader,
            Type type,
            Sprite? old,
            bool hasOld,
            JsonSerializer serializer
        ) => serializer.Deserialize<string>(reader) is { } name ? new Sprite(name) : null;
    }
}
