/*
 * Runs start-up in two steps. The first loads the configuration, installs the logger, waits for
 * the semaphores, then handles consents, the manifest and identifiers; it turns a failure into
 * false, which FirstPhase publishes. The second initialises the bridge, whatever the first one's
 * result.
 */
namespace TarvoGames.Zentile;

/// <summary>Starts the SDK: first what everything needs, then the bridge with its services.</summary>
public static class CoreInitializer
{
    private const string PrivacySceneName = "Tarvo Games DataPrivacy Scene";

    [field: HostScoped]
    private static TaskCompletionSource<bool> FirstPhase => field ??= new();

    /// <summary>Whether the first phase succeeded. It may be awaited before start-up begins, and always ends.</summary>
    public static Task<bool> GetFirstInitializationPhaseResultAsync() => FirstPhase.Task;

    internal static async Task CoreAutomaticInitialize()
    {
        // SetResult throws on a task that has already ended, so this may run only once for each
        // FirstPhase.
        FirstPhase.SetResult(await FirstInitializationPhaseAsync());
        try
        {
            await Zentile.Bridge.InitializeAsync();
        }
        catch (Exception)
        {
            // The bridge has logged it, and the game plays on without the SDK's services.
        }
    }

    private static async Task<bool> FirstInitializationPhaseAsync()
    {
        try
        {
            // Must come before InstallLogger, which builds the logger factory from
            // Config.RequiredService.
            await Config.Initialize();
            InstallLogger();
        }
        catch (Exception exception)
        {
            // Reported through Log, because the configured logger may not be installed at this
            // point.
            Log.Exception(exception);
            return false;
        }

        var logger = LoggerFactory.Create(typeof(CoreInitializer));
        await AwaitSemaphores(logger);
        try
        {
            PrivacyService.Instance.Initialize();
            await PrivacyService.Instance.RequestAllConsents();
            Identifiers.RefreshDeviceIds();
            await LeavePrivacyScene();
            Events.RaisePrivacyFlowCompleted();
            // Fills the manifest's cache here, so that text which cannot be parsed fails this
            // phase and not some later lookup.
            ZentileManifestConfiguration.Load();
            await Identifiers.Initialize();
            return true;
        }
        catch (Exception exception)
        {
            logger.LogError("Tarvo SDK first phase of initialization failed.", exception);
            return false;
        }
    }

    private static void InstallLogger()
    {
        var factory = new StreamLoggerFactory(Config.RequiredService, SdkRuntime.Current.Clock);
        // Hooked up before Initialize, so a factory that fails there is still disposed when the
        // SDK quits.
        SdkRuntime.Current.Quitting += factory.Dispose;
        LoggerFactory.Instance = factory;
        factory.Initialize();
    }

    private static async Task AwaitSemaphores(ILogger logger)
    {
        var semaphores = ReflectionUtility.CreateAll<ISdkInitializationSemaphore>();
        logger.LogTrace($"Tarvo SDK will wait with initialization until {semaphores.Count} semaphores yield.");
        try
        {
            // The async lambda turns an exception thrown directly by WaitAsync into a failed task.
            // Without it, one such plug-in would end the wait before the others were asked; as it
            // stands, WhenAll lets each finish first.
            await Task.WhenAll(semaphores.Select(async semaphore => await semaphore.WaitAsync()));
        }
        catch (Exception exception)
        {
            logger.LogError("One of the semaphores failed while executing. Tarvo SDK will initialize now.", exception);
        }
    }

    private static async Task LeavePrivacyScene()
    {
        var scenes = Host.Current.Scenes;
        if (scenes.Active.Name != PrivacySceneName)
            return;
        // Goes to the scene that follows the privacy scene in index order; from any other active
        // scene the method has already returned.
        var load = scenes.Load(scenes.IndexOf(PrivacySceneName) + 1);
        while (!load.IsDone)
            await Task.Yield();
    }
}
