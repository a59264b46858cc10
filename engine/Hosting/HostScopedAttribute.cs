using System.Reflection;

namespace Broodkeeper.Engine;

/// <summary>
/// Marks a static field that returns to its default when a host ends, so that one process can run game after game.
/// On an event or an auto-property, write <c>[field: HostScoped]</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HostScopedAttribute : Attribute
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Assembly, FieldInfo[]> Marked = [];

    internal static void ClearAll()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (!Marked.TryGetValue(assembly, out var fields))
                Marked[assembly] = fields = Find(assembly);
            foreach (var field in fields)
                field.SetValue(null, null);
        }
    }

    private static FieldInfo[] Find(Assembly assembly) =>
        assembly.FullName?.StartsWith(nameof(Broodkeeper), StringComparison.OrdinalIgnoreCase) is true
            ?
            [
                .. assembly
                    .GetTypes()
                    .SelectMany(type => type.GetFields(Statics))
                    .Where(field => field.IsDefined(typeof(HostScopedAttribute))),
            ]
            : [];
}
