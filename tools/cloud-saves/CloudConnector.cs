using Vexaro.Cloud.Analytics.ILRD;

namespace Vexaro.Cloud;

/// <summary>Owns the one adapter through which the tool reaches its backend.</summary>
public sealed class CloudConnector
{
    public const string PlatformString = "Android";

    /// <summary>None until a connector is initialised, which an ordinary start never does.</summary>
    [field: HostScoped]
    public static ICloudAdapter? Adapter { get; private set; }

    public EventSender OnConfigUpdatedEvent { get; } = new();
    public bool IsInitialized => Adapter?.IsInitialized ?? false;
    public bool IsConnected => Adapter?.IsConnected ?? false;

    /// <summary>What a developer's start does, once the game has started the SDK.</summary>
    public static CloudConnector Start(ParseInitializationData settings)
    {
        var connector = new CloudConnector();
        connector.Initialize<ParseCloudAdapter>(settings);
        connector.SubscribeMaxImpressions();
        return connector;
    }

    public void Initialize<T>(ICloudInitData initData)
        where T : ICloudAdapter, new()
    {
        Adapter = new T();
        Adapter.Initialize(this, initData);
    }

    public string GetBaseConfigString() => Adapter?.GetBaseConfigString() ?? "";

    public void SubscribeMaxImpressions()
    {
        if (Adapter is not null)
            ApplovinMaxILRD.Subscribe(Adapter);
    }

    public void OnConfigUpdated() => OnConfigUpdatedEvent.Dispatch();
}
