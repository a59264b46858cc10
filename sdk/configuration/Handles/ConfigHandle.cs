namespace Tarvo.Sdk.Configuration;

/// <summary>Keeps the record that its holder sees beside the newest one delivered.</summary>
public sealed class ConfigHandle<T>(T config) : IConfigHandle<T>, INotifyConfigChanged
    where T : class, new()
{
    private T _latestConfig = config;

    public event Action? UpdateAvailable;

    public T Config { get; private set; } = config;
    public bool IsUpToDate { get; private set; } = true;

    public void UpdateConfig()
    {
        Config = _latestConfig;
        IsUpToDate = true;
    }

    /// <summary>Takes a new record; none stands for the record's defaults.</summary>
    public void NotifyConfigChange(object? config)
    {
        if (config is not (null or T))
        {
            Log.Warning($"Failed to notify config change.\nA {config.GetType()} is not a {typeof(T)}.");
            return;
        }
        _latestConfig = config as T ?? new T();
        IsUpToDate = false;
        try
        {
            UpdateAvailable?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
