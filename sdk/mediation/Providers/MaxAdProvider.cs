namespace Tarvo.Sdk.MediationMax;

/// <summary>What the three mediation providers share: their start-up, and one load at a time around the monitors' hooks.</summary>
internal abstract class MaxAdProvider(
    IMediatedAds ads,
    ILogger logger,
    IMaxInitializer initializer,
    AdAnalytics analytics,
    IAdMonitorBundle monitors
)
{
    private TaskCompletionSource<bool>? _pendingLoad;

    public event Action<IAdInfo>? AdLoaded;
    public event Action<IAdInfo>? AdLoadFailed;

    protected ILogger Logger => logger;
    protected AdAnalytics Analytics => analytics;

    /// <summary>The kind with its article, for the log.</summary>
    protected abstract string KindName { get; }

    public async Task InitializeAsync()
    {
        ads.Loaded += OnAdLoadedEvent;
        ads.LoadFailed += OnAdLoadFailedEvent;
        Subscribe();
        await monitors.Initialize();
        await analytics.Initialize();
        await initializer.Initialize();
    }

    protected abstract void Subscribe();

    /// <summary>Waits for the answer as long as it takes. Retries are the waterfall's business.</summary>
    protected async Task<bool> DoLoadAsync(string adUnitId, Func<Task> request)
    {
        var answer = _pendingLoad = new();
        var isLoaded =
            await TryLoadAd(adUnitId, request) && await answer.Task && await monitors.ValidateAdLoadAsync(adUnitId);
        if (_pendingLoad == answer)
            _pendingLoad = null;
        if (!isLoaded)
            monitors.AdLoadConsumed(adUnitId);
        (isLoaded ? AdLoaded : AdLoadFailed).SafeInvoke(new AdInfo(adUnitId, null), logger);
        return isLoaded;
    }

    protected virtual void CleanUpFailedRequest(string adUnitId) { }

    // The next answer ends the pending load whichever unit it names; with none pending it is only reported.
    private void OnAdLoadedEvent(string adUnitId, MediatedAd ad)
    {
        analytics.RegisterAdLoaded(adUnitId, ad);
        _pendingLoad?.TrySetResult(true);
    }

    private void OnAdLoadFailedEvent(string adUnitId, MediationError error)
    {
        analytics.RegisterAdLoadFailed(adUnitId, error);
        _pendingLoad?.TrySetResult(false);
    }

    private async Task<bool> TryLoadAd(string adUnitId, Func<Task> request)
    {
        try
        {
            await request();
            return true;
        }
        catch (Exception exception)
        {
            logger.LogError($"Exception while loading {KindName} ad.", exception);
            CleanUpFailedRequest(adUnitId);
            return false;
        }
    }
}
