/*
 * Keeps the parsed catalog and merges patches into it. Load replaces the JSON, UpdateAsync reads
 * the patches and applies them, and GetConfig builds typed records from the current state. The
 * in-progress flag lets one update run at a time.
 */
namespace Tarvo.Sdk.Configuration;

/// <summary>Every record's JSON by configuration id. Patches change it in place, and nothing restores shipped values.</summary>
public sealed class ConfigCatalog(ICatalogProvider provider, IPatchSource[]? patchSources)
{
    private readonly JsonSerializer _serializer = JsonSerializer.Create(ConfigSerializerSettings.Settings);
    private bool _isCatalogUpdateInProgress;
    private HashSet<Guid> _appliedPatchGuids = [];
    private JObject _catalogJson = [];

    /// <summary>
    /// Compares sets, so order and repeats do not count, but a vanished patch does: with A and B
    /// applied, sources offering only A give true.
    /// </summary>
    public bool AreNewPatchesAvailable =>
        !_appliedPatchGuids.SetEquals((patchSources ?? []).Select(source => source.PatchGuid));

    public bool IsUpdatePossible => !_isCatalogUpdateInProgress && patchSources is not null && AreNewPatchesAvailable;

    public void Load() => _catalogJson = ParseCatalogJson();

    public JObject ParseCatalogJson() =>
        provider.GetCatalog() is { Length: > 0 } text ? PlainJson.ReadObject(text) : [];

    public T? GetConfig<T>()
        where T : class => (T?)GetConfig(typeof(T));

    /// <summary>
    /// Null when the id is missing or its value is not a JSON object; the caller chooses the
    /// default.
    /// </summary>
    public object? GetConfig(Type type) =>
        (_catalogJson[ConfigInfo.GetConfigAttribute(type).Id] as JObject)?.ToObject(type, _serializer);

    public async Task<PatchingResult> UpdateAsync()
    {
        if (_isCatalogUpdateInProgress || patchSources is null)
            return new(_catalogJson, []);
        // Set before the first await, so a call made while patches are being read returns at once
        // with no modified ids.
        _isCatalogUpdateInProgress = true;
        try
        {
            // All patches are read before one is applied. If a read fails, the catalog and the
            // applied ids stay as they were, and the update can be tried again.
            var patches = await Task.WhenAll(patchSources.Select(ReadPatch));
            var result = PatchApplier.ApplyPatches(_catalogJson, patches, new PatchingReport());
            _appliedPatchGuids = [.. patches.Select(patch => patch.Guid)];
            return result;
        }
        finally
        {
            _isCatalogUpdateInProgress = false;
        }
    }

    private static async Task<CompletePatchData> ReadPatch(IPatchSource source) =>
        new(await source.ReadPatchAsync(), source);
}
