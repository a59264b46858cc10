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

    public bool CanShowAd(string adUnitId) => _ads.IsReady(adUnitId);

    public Task<bool> LoadAdAsync(string adUnitId) =>
        DoLoadAsync(
            adUnitId,
            async () =>
            {
                await _monitors.BeforeAdLoadAsync(adUnitId);
                _ads.SetExtraParameter(adUnitId, "disable_auto_retries", "true");
                Analytics.RegisterAdLoadStarted(adUnitId);
                _ads.Load(adUnitId);
            }
        );

    public void ShowAd(string adUnitId, string? placementName)
    {
        if (!_monitors.ValidateAdCanShow(adUnitId))
        {
            AdShowFailed.SafeInvoke(new AdInfo(adUnitId, placementName), Logger);
            _monitors.AdLoadConsumed(adUnitId);
            return;
        }
        var customData = Analytics.MakeFullScreenAdCustomData(adUnitId, placementName);
        Analytics.StartTrackingAppKilledDuringAd(adUnitId);
        _ads.Show(adUnitId, placementName, customData);
    }

    protected override void Subscribe()
    {
        _ads.Clicked += (adUnitId, ad) =>
        {
            Analytics.RegisterAdClicked(adUnitId);
            InvokeAdEvent(AdClicked, ad);
        };
        _ads.Displayed += (adUnitId, ad) =>
        {
            _monitors.AdLoadConsumed(adUnitId);
            Analytics.RegisterAdDisplayed(adUnitId);
            InvokeAdEvent(AdShown, ad);
        };
        _ads.DisplayFailed += (adUnitId, _, ad) =>
        {
            _monitors.AdLoadConsumed(adUnitId);
            Analytics.RegisterAdDisplayFailed(adUnitId);
            InvokeAdEvent(AdShowFailed, ad);
        };
        _ads.Hidden += (adUnitId, ad) =>
        {
            Analytics.RegisterAdHidden(adUnitId, ad);
            InvokeAdEvent(AdHidden, ad);
        };
        _ads.RevenuePaid += (_, ad) => AdRevenuePaid.SafeInvoke(ApplovinMaxAdRevenue.CreateAdRevenueData(ad), Logger);
    }

    private void InvokeAdEvent(Action<IAdInfo>? handlers, MediatedAd ad) =>
        handlers.SafeInvoke(new AdInfo(ad.AdUnitId, ad.Placement), Logger);
}
