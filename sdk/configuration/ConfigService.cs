/*
 * Runs the life of the configuration: start, updates, shutdown. Start loads the catalog, starts
 * the patch sources and applies their patches, and only then raises Initialized. Later requests
 * pass through UpdateIfPossible, which logs a failure, whereas a failure of the first update fails
 * the start. Both use UpdateCatalog, which notifies the handles of changed records before it
 * raises CatalogUpdated.
 */
namespace Tarvo.Sdk.Configuration;

/// <summary>Joins the catalog, its patch sources and the handles of its records.</summary>
public sealed class ConfigService : IConfigService
{
    private readonly ConfigHandleSource _handles = new();
    private readonly IPatchSource[] _patchSources;
    private readonly ConfigCatalog _catalog;
    private Task? _startUp;

    public ConfigService(ICatalogProvider provider, IEnumerable<IPatchSource> patchSources)
    {
        // Enumerated once, so that the catalog reads the same source instances that are started
        // and stopped here.
        _patchSources = [.. patchSources];
        _catalog = new(provider, _patchSources);
    }

    public event Action? CatalogUpdated;
    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Callers share one task, and a failed one is kept until Deinitialize clears it.
    /// </summary>
    public Task Initialize() => _startUp ??= Start();

    public void Deinitialize()
    {
        foreach (var source in _patchSources)
            source.Deinitialize();
        IsInitialized = false;
        _startUp = null;
    }

    /// <summary>
    /// GetConfig is passed as a method, so its initialization check runs when the handle source
    /// calls it, not here.
    /// </summary>
    public IConfigHandle<T> GetHandle<T>()
        where T : class, new() => _handles.GetHandle(GetConfig<T>);

    /// <summary>A new record from the catalog as it stands, or one with its defaults.</summary>
    public T GetConfig<T>()
        where T : class, new()
    {
        EnsureInitialized();
        return _catalog.GetConfig<T>() ?? new T();
    }

    /// <summary>Applies new patches, if there are any. A request that comes during an update is dropped.</summary>
    public void RequestCatalogUpdate() => UpdateIfPossible().Forget();

    private async Task Start()
    {
        _catalog.Load();
        // Set before the sources start, because they read their own settings through handles.
        IsInitialized = true;
        try
        {
            foreach (var source in _patchSources)
                source.Initialize();
            // Does not ask IsUpdatePossible: after a Deinitialize the catalog is loaded afresh,
            // and the patches must go in again even if their ids are already recorded as applied.
            await UpdateCatalog();
        }
        catch
        {
            IsInitialized = false;
            throw;
        }
        Raise(Initialized, "Error invoking Initialized event.\n");
    }

    private async Task UpdateIfPossible()
    {
        // In an async method this exception ends up in the returned task and is not thrown at the
        // caller.
        EnsureInitialized();
        if (!_catalog.IsUpdatePossible)
            return;
        try
        {
            await UpdateCatalog();
        }
        catch (Exception exception)
        {
            Log.Error($"Error updating catalog: {exception}");
        }
    }

    private async Task UpdateCatalog()
    {
        var result = await _catalog.UpdateAsync();
        // Ids without a known type are skipped. The callback reads the catalog only when it is
        // called, and gives null if the record is absent.
        foreach (var id in result.ModifiedConfigIds)
            if (ConfigInfo.GetConfigType(id) is { } type)
                _handles.NotifyConfigChanged(type, () => _catalog.GetConfig(type));
        // Raised even if no record changed, and during a start it comes before Initialized.
        Raise(CatalogUpdated, "Error invoking CatalogUpdated event: ");
    }

    private void EnsureInitialized()
    {
        if (!IsInitialized)
            throw new InvalidOperationException("ConfigService is not initialized.");
    }

    private static void Raise(Action? handlers, string errorPrefix)
    {
        try
        {
            handlers?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error(errorPrefix + exception);
        }
    }
}
