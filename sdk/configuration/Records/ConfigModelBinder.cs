using Newtonsoft.Json.Serialization;

namespace Tarvo.Sdk.Configuration;

/// <summary>
/// The allow-list for "$type", which may come from a server: records, the declared types of their members, and the
/// registered subtypes of both. No name is ever handed to the runtime's type loader.
/// </summary>
internal sealed class ConfigModelBinder : ISerializationBinder
{
    private HashSet<Type>? _model;

    public Type BindToType(string? assemblyName, string typeName) =>
        (_model ??= CollectModel()).FirstOrDefault(type => type.FullName == typeName)
        ?? throw new JsonSerializationException($"'{typeName}' is not a type of the configuration model.");

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) = (null, serializedType.FullName);

    private static HashSet<Type> CollectModel()
    {
        HashSet<Type> model = [];
        Queue<Type> open = new(ConfigInfo.ConfigTypes);
        while (open.TryDequeue(out var type))
        {
            // Every type is a subtype of object, so a member declared that way admits nothing by itself.
            if (type == typeof(object) || !model.Add(type))
                continue;
            var members = PropertyScanner
                .GetMemberInfos(type)
                .Select(PropertyScanner.TypeOf)
                .Append(type.GetElementType());
            foreach (
                var next in members
                    .OfType<Type>()
                    .Concat(type.GenericTypeArguments)
                    .Concat(ReflectionUtility.GetImplementingTypes(type))
            )
                open.Enqueue(next);
        }
        return model;
    }
}
