namespace Tarvo.Sdk.Configuration;

/// <summary>The catalog's merge: objects merge member by member, and anything else is replaced, by a null too.</summary>
public static class JsonMerger
{
    /// <summary>Returns false when the value at the path already equals the content.</summary>
    public static bool Merge(JObject target, JToken content, PropertyPath path)
    {
        if (JToken.DeepEquals(GetJTokenAtPath(path, target), content))
            return false;
        return JsonBuilder.CreateWithProperty(path, content) is JObject nested
            ? Merge(target, nested)
            : throw new InvalidOperationException($"Property path '{path}' does not point to a JObject. Cannot merge.");
    }

    /// <summary>Returns false when the target already equals the content.</summary>
    public static bool Merge(JObject target, JObject content)
    {
        if (JToken.DeepEquals(target, content))
            return false;
        foreach (var (name, value) in content)
        {
            if (target[name] is JObject existing && value is JObject incoming)
                Merge(existing, incoming);
            else
                // A copy, or a later merge into the catalog would also change the source's own value.
                target[name] = value?.DeepClone();
        }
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
