namespace Tarvo.Sdk.Configuration;

/// <summary>A plug-in that says which member types records may hold, and brings their converters.</summary>
public interface IConfigSerializationExtension
{
    bool CanSerialize(Type memberType);

    IReadOnlyList<JsonConverter>? CreateConverters();
}
