namespace Tarvo.Sdk.Configuration;

/// <summary>A holder's view of a record: it stays the same object until the holder chooses to adopt a newer one.</summary>
public interface IConfigHandle<out T>
{
    event Action? UpdateAvailable;

    T Config { get; }

    void UpdateConfig();
}
