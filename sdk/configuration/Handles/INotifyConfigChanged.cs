namespace Tarvo.Sdk.Configuration;

/// <summary>The service's view of a handle.</summary>
public interface INotifyConfigChanged
{
    void NotifyConfigChange(object? config);
}
