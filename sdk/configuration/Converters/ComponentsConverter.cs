namespace Tarvo.Sdk.JsonConverters;

/// <summary>
/// Writes a value as an object of named numbers. Reading is lenient: a missing or null member keeps that component
/// of the existing value, and anything but an object keeps all of it.
/// </summary>
public abstract class ComponentsConverter<T, TNumber>(Func<JsonReader, TNumber?> readNumber, params string[] names)
    : JsonConverter<T>
    where TNumber : struct
{
    public override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        foreach (var (name, number) in names.Zip(Split(value)))
        {
            writer.WritePropertyName(name);
            writer.WriteValue(number);
        }
        writer.WriteEndObject();
    }

    // The whole value is taken off the reader first, so that a bad number leaves it at the next member.
    public sealed override T? ReadJson(
        JsonReader reader,
        Type objectType,
        T? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) => Read(JToken.ReadFrom(reader), existingValue);

    protected virtual T? Read(JToken json, T? existing)
    {
        if (json is not JObject members)
            return existing;
        var numbers = Split(existing);
        for (var i = 0; i < names.Length; i++)
            if (members[names[i]] is { } member)
                numbers[i] = readNumber(member.CreateReader()) ?? numbers[i];
        return Join(numbers);
    }

    protected abstract TNumber[] Split(T? value);

    protected abstract T Join(TNumber[] n);
}
