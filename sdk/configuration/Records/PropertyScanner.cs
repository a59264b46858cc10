using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvo.Sdk.Configuration;

/// <summary>Decides which fields and properties of a type appear in its JSON.</summary>
public static class PropertyScanner
{
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Type[] SerializingMarkers =
    [
        typeof(StoredAttribute),
        typeof(ExposedAttribute),
        typeof(JsonPropertyAttribute),
        typeof(JsonObjectAttribute),
        typeof(JsonArrayAttribute),
        typeof(JsonDictionaryAttribute),
        typeof(JsonConverterAttribute),
        typeof(JsonExtensionDataAttribute),
    ];

    private static readonly Type[] NonSerializingMarkers = [typeof(NonSerializedAttribute)];

    public static IEnumerable<MemberInfo> GetMemberInfos(Type type) =>
        type.GetMembers(InstanceMembers)
            .Where(member => member.DeclaringType == type || IsPublic(member))
            .Where(member =>
                member switch
                {
                    FieldInfo field => !field.IsDefined(typeof(CompilerGeneratedAttribute))
                        && (Marked(field) ?? field.IsPublic),
                    PropertyInfo { GetMethod: { } getter, SetMethod: { } setter } property => Marked(property)
                        ?? Marked(StorageOf(property))
                        ?? (getter.IsPublic && setter.IsPublic),
                    _ => false,
                }
            );

    internal static Type? TypeOf(MemberInfo member) =>
        (member as FieldInfo)?.FieldType ?? (member as PropertyInfo)?.PropertyType;

    private static bool IsPublic(MemberInfo member) =>
        member is FieldInfo { IsPublic: true } or PropertyInfo { GetMethod.IsPublic: true };

    /// <summary>In, out, or null when no marker says.</summary>
    private static bool? Marked(MemberInfo? member) =>
        member is null ? null
        : NonSerializingMarkers.Any(member.IsDefined) ? false
        : SerializingMarkers.Any(member.IsDefined) ? true
        : null;

    private static FieldInfo? StorageOf(PropertyInfo property) =>
        property.DeclaringType?.GetField($"<{property.Name}>k__BackingField", InstanceMembers);
}
