namespace Tarvo.Sdk.Configuration;

/// <summary>Merges JSON into a record, and tells whether the record counts as changed.</summary>
public static class JsonMerger
{
    /// <summary>Returns false when the value at the path already equals the content.</summary>
    public static bool Merge(JObject target, JToken content, PropertyPath path, JsonMergeSettings settings)
    {
        if (JToken.DeepEquals(GetJTokenAtPath(path, target), content))
            return false;
        return JsonBuilder.CreateWithProperty(path, content) is JObject nested
            ? Merge(target, nested, settings)
            : throw new InvalidOperationException($"Property path '{path}' does not point to a JObject. Cannot merge.");
    }

    /// <summary>Returns false when the target already equals the content.</summary>
    public static bool Merge(JObject target, JObject content, JsonMergeSettings settings)
    {
        if (JToken.DeepEquals(target, content))
            return false;
        target.Merge(content, settings);
        return true;
    }

    public static JToken? GetJTokenAtPath(PropertyPath path, JToken? root) =>
        path.Parts.Aggregate(
            root,
            (current, part) =>
                (current, part) switch
                {
                    (JObject members, PathPart.Name name) => members[name.Value],
                    (JArray items, PathPart.Index index) => items.ElementAtOrDefault(index.Value),
                    _ => null,
                }
        );
}
