/*
 * Builds the load and show path of full-screen ads on the one-at-a-time load of MaxAdProvider. A
 * load passes the monitors' hook, sets up the request and sends it, while the base awaits the
 * SDK's answer. A show is only started here: its outcome arrives later through the SDK callbacks,
 * which become the provider's events. InitializeAsync has to run first, because it calls
 * Subscribe, and without that no callback is heard.
 */
namespace Tarvo.Sdk.MediationMax;

/// <summary>Loads and shows full-screen ads through the mediation SDK, and turns its callbacks into provider events.</summary>
internal abstract class MaxFullScreenAdProvider : MaxAdProvider
{
    private readonly IMediatedFullScreenAds _ads;
    private readonly IFullScreenAdMonitorBundle _monitors;

    protected MaxFullScreenAdProvider(
        IMediatedFullScreenAds ads,
        ILogger logger,
        IMaxInitializer initializer,
        AdAnalytics analytics,
        IFullScreenAdMonitorBundle monitors
    )
        : base(ads, logger, initializer, analytics, monitors) => (_ads, _monitors) = (ads, monitors);

    public event Action<IAdInfo>? AdShown;
    public event Action<IAdInfo>? AdShowFailed;
    public event Action<IAdInfo>? AdHidden;
    public event Action<IAdInfo>? AdClicked;
    public event Action<AdRevenueData>? AdRevenuePaid;

    /// <summary>
    /// Asks the SDK alone; the monitors can still refuse the show in ShowAd.
    /// </summary>
    public bool CanShowAd(string adUnitId) => _ads.IsReady(adUnitId);

    /// <summary>
    /// An exception from any step of the request is caught and logged by the base, so the caller
    /// gets false and AdLoadFailed instead of the exception.
    /// </summary>
    public Task<bool> LoadAdAsync(string adUnitId) =>
        DoLoadAsync(
            adUnitId,
            async () =>
            {
                await _monitors.BeforeAdLoadAsync(adUnitId);
                // Set ahead of Load so that it is in force for this request.
                _ads.SetExtraParameter(adUnitId, "disable_auto_retries", "true");
                Analytics.RegisterAdLoadStarted(adUnitId);
                _ads.Load(adUnitId);
            }
        );

    public void ShowAd(string adUnitId, string? placementName)
    {
        // A refused show does not reach the SDK, so no callback will follow. The failure is
        // therefore reported and the load given up right here.
        if (!_monitors.ValidateAdCanShow(adUnitId))
        {
            AdShowFailed.SafeInvoke(new AdInfo(adUnitId, placementName), Logger);
            _monitors.AdLoadConsumed(adUnitId);
            return;
        }
        var customData = Analytics.MakeFullScreenAdCustomData(adUnitId, placementName);
        Analytics.RegisterAdShowStarted(adUnitId);
        try
        {
            _ads.Show(adUnitId, placementName, customData);
        }
        catch
        {
            // No callback will come, and the next start would take this show for one that killed the application.
            Analytics.RegisterAdDisplayFailed(adUnitId);
            throw;
        }
    }

    protected override void Subscribe()
    {
        _ads.Clicked += OnAdClickedEvent;
        _ads.Displayed += OnAdDisplayedEvent;
        _ads.DisplayFailed += OnAdDisplayFailed;
        _ads.Hidden += OnAdHiddenEvent;
        _ads.RevenuePaid += OnAdRevenuePaid;
    }

    private void OnAdClickedEvent(string adUnitId, MediatedAd ad)
    {
        Analytics.RegisterAdClicked(adUnitId);
        InvokeAdEvent(AdClicked, ad);
    }

    private void OnAdDisplayedEvent(string adUnitId, MediatedAd ad)
    {
        // Given up before AdShown is raised, so that a handler which loads the next ad at once
        // does not have that load taken for the old one.
        _monitors.AdLoadConsumed(adUnitId);
        Analytics.RegisterAdDisplayed(adUnitId);
        InvokeAdEvent(AdShown, ad);
    }

    private void OnAdDisplayFailed(string adUnitId, MediationError error, MediatedAd ad)
    {
        _monitors.AdLoadConsumed(adUnitId);
        Analytics.RegisterAdDisplayFailed(adUnitId);
        InvokeAdEvent(AdShowFailed, ad);
    }

    private void OnAdHiddenEvent(string adUnitId, MediatedAd ad)
    {
        Analytics.RegisterAdHidden(adUnitId, ad);
        InvokeAdEvent(AdHidden, ad);
    }

    private void OnAdRevenuePaid(string adUnitId, MediatedAd ad) =>
        AdRevenuePaid.SafeInvoke(ApplovinMaxAdRevenue.CreateAdRevenueData(ad), Logger);

    /// <summary>
    /// The placement comes from the SDK's ad, not from the argument that ShowAd was given.
    /// </summary>
    private void InvokeAdEvent(Action<IAdInfo>? handlers, MediatedAd ad) =>
        handlers.SafeInvoke(new AdInfo(ad.AdUnitId, ad.Placement), Logger);
}
