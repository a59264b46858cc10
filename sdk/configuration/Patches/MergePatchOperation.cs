namespace Tarvo.Sdk.Configuration;

/// <summary>Merges a value into a record at a property path; the empty path is the whole record.</summary>
public sealed class MergePatchOperation(string targetConfigId, PropertyPath propertyPath, object? newValue)
    : IPatchOperation
{
    public string TargetConfigId => targetConfigId;
    public PropertyPath PropertyPath => propertyPath;

    public bool ApplyTo(JObject record)
    {
        if (propertyPath.Parts.Count == 0)
            return JsonMerger.Merge(record, newValue as JObject ?? JObject.FromObject(newValue ?? JValue.CreateNull()));

        var content = newValue as JToken ?? JToken.FromObject(newValue ?? JValue.CreateNull());
        try
        {
            return JsonMerger.Merge(record, content, propertyPath);
        }
        catch (Exception exception)
        {
            throw new InvalidOperationException(
                $"Failed to apply merge operation.\nConfigId: '{targetConfigId}'\nPath: '{propertyPath}'",
                exception
            );
        }
    }
}
