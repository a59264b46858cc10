namespace Tarvo.Sdk.Configuration;

/// <summary>Builds the nested objects that hold a value at a property path.</summary>
public static class JsonBuilder
{
    /// <summary>The path a.b and the value v give {"a": {"b": v}}.</summary>
    public static JToken CreateWithProperty(PropertyPath path, JToken value)
    {
        var names = path.Parts.Select(MemberName).ToList();
        names.Reverse();
        return names.Aggregate(value, (inner, name) => new JObject { [name] = inner.DeepClone() });
    }

    private static string MemberName(PathPart part) =>
        part switch
        {
            PathPart.Name name => name.Value,
            PathPart.Key { Value: string key } => key,
            PathPart.Key => throw new ArgumentException("Path contains non-string key which is not supported."),
            _ => throw new ArgumentException("Path contains index which is not supported."),
        };
}
