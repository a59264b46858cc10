namespace Tarvo.Sdk.Configuration;

/// <summary>Applies patches to the catalog, lowest priority first. A failed operation is reported and skipped.</summary>
public static class PatchApplier
{
    public static PatchingResult ApplyPatches(JObject catalog, CompletePatchData[] patches, IPatchingReport report) =>
        new(catalog, ApplyOperations(catalog, GetSortedPatchOperations(patches), report));

    private static IEnumerable<OperationInfo> GetSortedPatchOperations(CompletePatchData[] patches) =>
        from patch in patches
        orderby patch.Priority
        from operation in patch.Operations
        select new OperationInfo(operation, patch);

    private static List<string> ApplyOperations(
        JObject catalog,
        IEnumerable<OperationInfo> operations,
        IPatchingReport report
    )
    {
        List<string> changed = [];
        foreach (var (operation, patch) in operations)
        {
            try
            {
                var id = operation.TargetConfigId;
                var record =
                    (catalog[id] ??= new JObject()) as JObject
                    ?? throw new InvalidOperationException($"The catalog's '{id}' is not a JSON object.");
                if (operation.ApplyTo(record) && !changed.Contains(id))
                    changed.Add(id);
            }
            catch (Exception exception)
            {
                report.LogFailedOperation(operation, patch, exception);
            }
        }
        return changed;
    }

    private sealed record OperationInfo(IPatchOperation Operation, CompletePatchData Patch);
}
