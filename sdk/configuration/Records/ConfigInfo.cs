using System.Reflection;

namespace Tarvo.Sdk.Configuration;

/// <summary>Finds the id of a record type and the record type of an id.</summary>
public static class ConfigInfo
{
    [field: HostScoped]
    public static IReadOnlyList<Type> ConfigTypes =>
        field ??= [.. ReflectionUtility.GetTypesWithAttribute<ConfigAttribute>().Where(IsValidConfigType)];

    /// <exception cref="InvalidConfigTypeException">The type cannot be a record.</exception>
    public static ConfigAttribute GetConfigAttribute(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (type.IsAbstract)
            throw new InvalidConfigTypeException(type, "Config Type must not be abstract.");
        if (SceneObjectBaseOf(type) is { } engineType)
            throw new InvalidConfigTypeException(type, $"Config Type must not be a {engineType.FullName}.");
        return type.GetCustomAttribute<ConfigAttribute>()
            ?? throw new InvalidConfigTypeException(type, "Config Type must have a ConfigAttribute.");
    }

    public static bool IsValidConfigType(Type type)
    {
        try
        {
            GetConfigAttribute(type);
            return true;
        }
        catch (InvalidConfigTypeException)
        {
            return false;
        }
    }

    public static Type? GetConfigType(string id) =>
        ConfigTypes.FirstOrDefault(type => GetConfigAttribute(type).Id == id);

    internal static Type? SceneObjectBaseOf(Type type) =>
        new[] { typeof(Node), typeof(Behaviour) }.FirstOrDefault(type.IsAssignableTo);
}
