/*
 * Creates the serialization plug-ins on first use and keeps them; the converters and the answer on
 * type support both come from that one list. A plug-in that cannot be created is logged.
 */
namespace Tarvo.Sdk.Configuration;

/// <summary>All the serialization plug-ins as one.</summary>
public static class SerializationExtensions
{
    [field: HostScoped]
    public static IReadOnlyList<IConfigSerializationExtension> Extensions =>
        field ??= ReflectionUtility.CreateAll<IConfigSerializationExtension>(
            (type, error) => Log.Info($"Failed to create instance of {type}: {error}")
        );

    /// <summary>
    /// A plug-in that returns null adds no converters.
    /// </summary>
    [field: HostScoped]
    public static IReadOnlyList<JsonConverter> JsonConverters =>
        field ??= [.. Extensions.SelectMany(extension => extension.CreateConverters() ?? [])];

    /// <summary>True when any extension says so; one that throws says no.</summary>
    public static bool IsTypeSupported(Type memberType) =>
        Extensions.Any(extension =>
        {
            try
            {
                return extension.CanSerialize(memberType);
            }
            catch (Exception)
            {
                // The no counts for this plug-in alone, so Any goes on to ask the next.
                return false;
            }
        });
}
