using Tarvo.Sdk.JsonConverters;

namespace Tarvo.Sdk.Configuration;

/// <summary>Records hold plain data: no scene objects, no curves, and no maps whose keys JSON cannot name.</summary>
public sealed class BuiltInSerializationRules : IConfigSerializationExtension
{
    public bool CanSerialize(Type memberType) =>
        ConfigInfo.SceneObjectBaseOf(memberType) is null
        && memberType != typeof(Curve)
        && !HasNonStringKeys(memberType);

    public IReadOnlyList<JsonConverter> CreateConverters() => [.. CustomConverters.All, new TypeJsonConverter()];

    private static bool HasNonStringKeys(Type type) =>
        type.IsGenericType
        && type.GetGenericTypeDefinition() == typeof(IDictionary<,>)
        && type.GenericTypeArguments[0] != typeof(string);
}
