/*
 * Joins the two binding lists into one registry and, when the remote variables report a hash that
 * differs from the last one seen, takes a new patch guid and asks for a catalog update.
 * ReadPatchAsync then pairs that guid with a lazy sequence of merge operations, so the variables'
 * values are read when the patch is enumerated, not when it is returned.
 */
namespace Tarvo.Sdk.CorvaneConfiguration;

/// <summary>Turns the bound tested parameters into a patch of the catalog, anew for each configuration hash.</summary>
public sealed class CohortixPatchSource : IPatchSource
{
    private BindingsRegistry? _registry;
    private string? _lastConfigHash;

    public int DefaultPatchPriority => 10;
    public Guid PatchGuid { get; private set; }

    public void Initialize()
    {
        RemoteVariables.ConfigUpdated += CheckHash;
        _registry = new([
            .. Config.GetHandle<CohortixBindingsConfig>().Config.Bindings ?? throw NoList<CohortixBindingsConfig>(),
            .. Config.GetHandle<CohortixConfig>().Config.ConfigBindings ?? throw NoList<CohortixConfig>(),
        ]);
    }

    public Task<Patch> ReadPatchAsync() => Task.FromResult(new Patch(PatchGuid, Operations()));

    public void Deinitialize()
    {
        RemoteVariables.ConfigUpdated -= CheckHash;
        _registry = null;
    }

    private IEnumerable<IPatchOperation> Operations()
    {
        // After Deinitialize the registry is null and the sequence is empty. A binding whose
        // variable is not in the database is skipped and adds no operation.
        foreach (var binding in _registry?.SortedBindings ?? [])
            if (RemoteVariables.DvrDatabase.Raw.TryGet(binding.CohortixVariableName, out var variable))
                yield return new MergePatchOperation(binding.ConfigId, binding.PropertyPath, variable.Value);
    }

    private static InvalidDataException NoList<TRecord>() =>
        new($"The record {ConfigInfo.GetConfigAttribute(typeof(TRecord)).Id} has no list of bindings.");

    private void CheckHash()
    {
        var hash = RemoteVariables.SegmentationIdentifiers.ConfigHash;
        if (hash == _lastConfigHash)
            return;
        _lastConfigHash = hash;
        PatchGuid = Guid.NewGuid();
        Config.RequestCatalogUpdate();
    }
}
