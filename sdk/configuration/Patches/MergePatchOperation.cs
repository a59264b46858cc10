namespace Tarvo.Sdk.Configuration;

/// <summary>Merges a value into a record at a property path; the empty path is the whole record.</summary>
public sealed class MergePatchOperation(string targetConfigId, PropertyPath propertyPath, object? newValue)
    : IPatchOperation
{
    public string TargetConfigId => targetConfigId;
    public PropertyPath PropertyPath => propertyPath;

    /// <summary>Objects merge member by member, and anything else is replaced, by a null too.</summary>
    public JsonMergeSettings MergeSettings { get; } =
        new()
        {
            MergeArrayHandling = MergeArrayHandling.Replace,
            MergeNullValueHandling = MergeNullValueHandling.Merge,
            PropertyNameComparison = StringComparison.InvariantCulture,
        };

    public bool ApplyTo(JObject record)
    {
        if (propertyPath.Parts.Count == 0)
            return JsonMerger.Merge(
                record,
                newValue as JObject ?? JObject.FromObject(newValue ?? JValue.CreateNull()),
                MergeSettings
            );

        var content = newValue as JToken ?? JToken.FromObject(newValue ?? JValue.CreateNull());
        try
        {
            return JsonMerger.Merge(record, content, propertyPath, MergeSettings);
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
