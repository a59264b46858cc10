/*
 * Decides when start-up counts as complete: when the announced number of components has reported,
 * or when the grace period of 5 seconds ends first. Reports are counted on the main thread, so the
 * counter has no lock. Both paths check IsInitialized before they call Complete.
 */
namespace TarvoGames.Zentile;

/// <summary>Counts the services that have reported ready, and stops waiting for the rest after a grace period.</summary>
internal sealed class InitializationStatus
{
    private const int INITIALIZATION_GRACE_PERIOD_MS = 5000;

    private int _totalComponentsToInitialize;
    private int _initializedComponents;

    public bool IsInitialized { get; private set; }

    private ILogger Logger => field ??= LoggerFactory.Create(this);

    public void SetComponentsToInitialize(int count)
    {
        // Set this before the first report: while the total is 0, a single report completes the
        // initialization.
        _totalComponentsToInitialize = count;
        Logger.LogTrace($"[InitializationStatus] Components to initialize: Total: {count}");
    }

    /// <summary>Services may call it from any thread.</summary>
    public void OnInnerComponentInitialized() => SdkRuntime.Current.RunOnMainThread(CountComponent);

    public async Task StartInitializationGracePeriod()
    {
        var sdk = SdkRuntime.Current;
        // If the SDK stops during the wait, the token cancels it and Complete is not reached.
        await Task.Delay(TimeSpan.FromMilliseconds(INITIALIZATION_GRACE_PERIOD_MS), sdk.Clock, sdk.ExitToken);
        if (IsInitialized)
            return;
        Logger.LogWarning(
            "[InitializationStatus] Forcing initialization completed after grace period. "
                + $"Initialized: {_initializedComponents} Total: {_totalComponentsToInitialize}"
        );
        Complete();
    }

    private void CountComponent()
    {
        try
        {
            // The count goes up inside the logged text, so removing this line would also stop the
            // counting.
            Logger.LogTrace($"[InitializationStatus] Component initialized. Total: {++_initializedComponents}");
            // With a total of 3, the third report passes; one that comes after the grace period is
            // only counted.
            if (IsInitialized || _initializedComponents < _totalComponentsToInitialize)
                return;
            Logger.LogTrace("[InitializationStatus] Initialization completed");
            Complete();
        }
        catch (Exception exception)
        {
            Logger.LogError(exception);
        }
    }

    private void Complete()
    {
        IsInitialized = true;
        Events.RaiseInitialized();
    }
}
