/*
 * Holds the one configuration service and the task of its start. Initialize builds the service
 * from the patch sources found by reflection, and Deinitialize, called by hand or on quitting,
 * drops both so that a new start is possible. Without a service, asking for a handle throws, while
 * asking for a catalog update does nothing.
 */
namespace Tarvo.Sdk.Configuration;

/// <summary>The way in to the SDK's typed configuration.</summary>
public static class Config
{
    /// <summary>Raised once for each successful start.</summary>
    [field: HostScoped]
    public static event Action? Initialized;

    [HostScoped]
    private static Task? _startUp;

    [field: HostScoped]
    public static IConfigService? Service { get; set; }

    public static bool IsInitialized => Service is { IsInitialized: true };

    /// <summary>Starts the service once. Later calls share the first one's outcome, a failure too.</summary>
    public static Task Initialize() => _startUp ??= IsInitialized ? Task.CompletedTask : Start();

    /// <summary>
    /// Also the way to retry after a failed start, because until then _startUp keeps the failed
    /// task. Removing the Quitting handler is harmless if it was never added.
    /// </summary>
    public static void Deinitialize()
    {
        SdkRuntime.Current.Quitting -= Deinitialize;
        Service?.Deinitialize();
        Service = null;
        _startUp = null;
    }

    public static void RequestCatalogUpdate()
    {
        if (Service is { IsInitialized: true } service)
            service.RequestCatalogUpdate();
    }

    public static IConfigHandle<T> GetHandle<T>()
        where T : class, new() => RequiredService.GetHandle<T>();

    internal static IConfigService RequiredService => Service ?? throw new ConfigNotInitializedException();

    private static async Task Start()
    {
        var sources = ReflectionUtility.CreateAll<IPatchSource>();
        var logger = LoggerFactory.Create(typeof(Config));
        // Published before its start is awaited, so that code running during the start can already
        // get handles here.
        Service = new ConfigService(new RuntimeCatalogProvider(logger, new DefaultFileSystem()), sources);
        await Service.Initialize();
        SdkRuntime.Current.Quitting += Deinitialize;
        try
        {
            Initialized?.Invoke();
        }
        catch (Exception exception)
        {
            logger.LogError("Exception while invoking Config.Initialized", exception);
        }
    }
}
