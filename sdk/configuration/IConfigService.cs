namespace Tarvo.Sdk.Configuration;

/// <summary>Serves configuration records through change handles and keeps them patched.</summary>
public interface IConfigService
{
    bool IsInitialized { get; }

    Task Initialize();

    void Deinitialize();

    IConfigHandle<T> GetHandle<T>()
        where T : class, new();

    void RequestCatalogUpdate();
}
