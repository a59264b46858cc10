using System.Reflection;

namespace Tarvo.Sdk.Foundation;

/// <summary>Plug-in discovery. It sees only the registered types, so no name from a server can reach any other.</summary>
public static class ReflectionUtility
{
    private static IReadOnlyList<Type> Types => SdkRuntime.Current.Types;

    public static Type? GetType(string fullName) =>
        Types.FirstOrDefault(type => type.FullName == fullName)
        ?? Types.FirstOrDefault(type =>
            type.GetCustomAttributes<FormerlyKnownAsAttribute>().Any(former => former.FullName == fullName)
        );

    public static object? CreateInstance(Type? type, params object?[] arguments)
    {
        const BindingFlags Constructors =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions;
        return type is null ? null : Activator.CreateInstance(type, Constructors, null, arguments, null);
    }

    public static IEnumerable<Type> GetImplementingTypes(Type baseType, TypeFilters filter = TypeFilters.None) =>
        Types.Where(type => baseType.IsAssignableFrom(type) && Passes(type, filter));

    public static IEnumerable<Type> GetTypesWithAttribute<T>()
        where T : Attribute => Types.Where(type => type.IsDefined(typeof(T), inherit: false));

    /// <summary>Creates every plug-in of a contract, leaving out those that cannot be created.</summary>
    /// <param name="onFailure">Told of each type left out; by default that is logged as an error.</param>
    /// <param name="argumentFor">Supplies constructor arguments by type; without it plug-ins get none.</param>
    public static List<T> CreateAll<T>(
        Action<Type, Exception>? onFailure = null,
        Func<Type, object?>? argumentFor = null
    ) => CreateAll<T>(GetImplementingTypes(typeof(T)), onFailure, argumentFor);

    /// <summary>The same for a chosen list of types.</summary>
    public static List<T> CreateAll<T>(
        IEnumerable<Type> types,
        Action<Type, Exception>? onFailure = null,
        Func<Type, object?>? argumentFor = null
    )
    {
        List<T> plugIns = [];
        foreach (var type in types)
        {
            try
            {
                object?[] arguments = argumentFor is null
                    ? []
                    : [.. type.GetConstructors()[0].GetParameters().Select(each => argumentFor(each.ParameterType))];
                if (CreateInstance(type, arguments) is T plugIn)
                    plugIns.Add(plugIn);
            }
            catch (Exception exception)
            {
                (onFailure ?? LogFailure)(type, exception);
            }
        }
        return plugIns;
    }

    private static void LogFailure(Type type, Exception exception) =>
        LoggerFactory.Create(typeof(ReflectionUtility)).LogError($"Failed to create instance of {type}.", exception);

    private static bool Passes(Type type, TypeFilters filter) =>
        type.IsInterface
            ? filter.HasFlag(TypeFilters.IncludeInterfaces)
            : !type.IsAbstract || filter.HasFlag(TypeFilters.IncludeAbstract);
}
