namespace Tarvo.Sdk.Configuration;

/// <summary>Makes handles and tells those still alive when their record changes.</summary>
internal sealed class ConfigHandleSource
{
    private readonly WeakHandleStore _store = new();

    public ConfigHandle<T> GetHandle<T>(Func<T> getValue)
        where T : class, new()
    {
        var handle = new ConfigHandle<T>(getValue());
        _store.Add<T>(handle);
        return handle;
    }

    public void NotifyConfigChanged(Type type, Func<object?> getValue)
    {
        if (!_store.TryGet(type, out var handles))
            return;
        var config = getValue();
        foreach (var handle in handles)
            handle.NotifyConfigChange(config);
    }
}
