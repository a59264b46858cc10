namespace Tarvo.Sdk.MediationMax;

/// <summary>Times and reports the loads and shows of one kind of ad. No failure here disturbs the ad.</summary>
internal sealed class AdAnalytics(IExternalAnalytics externalAnalytics, AdType adType)
{
    // One key serves all kinds, because only one ad can be on the screen when the application dies.
    private const string AppKilledKey = "com.tarvogames.analytics.app_killed_key";

    private readonly AnalyticsTimer _timer = new();
    private readonly AnalyticsDataStore _store = new();

    public event Action? CustomBannerDataInvalidated
    {
        add => externalAnalytics.CustomBannerDataInvalidated += value;
        remove => externalAnalytics.CustomBannerDataInvalidated -= value;
    }

    public Task Initialize()
    {
        var killed = _store.TryGetPersistent(AppKilledKey);
        _store.RemovePersistent(AppKilledKey);
        if (killed is not null)
            Track(() => new AppKilledDuringAdEvent(killed.AdType, killed.PlacementId, killed.Timestamp));
        return externalAnalytics.Initialize();
    }

    public void RegisterAdLoadStarted(string adUnitId)
    {
        _timer.StartTimer(LoadKey(adUnitId));
        Track(() => new AdLoadStartedEvent(adType, adUnitId));
    }

    public void RegisterAdLoaded(string adUnitId, MediatedAd? ad) =>
        Track(() => new AdLoadSucceededEvent(adType, adUnitId, TakeTime(LoadKey(adUnitId)), ad));

    public void RegisterAdLoadFailed(string adUnitId, MediationError? error) =>
        Track(() => new AdLoadFailedEvent(adType, adUnitId, TakeTime(LoadKey(adUnitId)), error));

    /// <summary>Leaves a mark that the next start finds if the application dies during this show.</summary>
    public void StartTrackingAppKilledDuringAd(string adUnitId) =>
        _store.SetPersistent(AppKilledKey, Mark(adUnitId, wasClicked: false));

    public void StopTrackingAppKilledDuringAd(string adUnitId)
    {
        if (_store.TryGetPersistent(AppKilledKey)?.PlacementId == adUnitId)
            _store.RemovePersistent(AppKilledKey);
    }

    public void RegisterAdDisplayed(string adUnitId) => _timer.StartTimer(DurationKey(adUnitId));

    public void RegisterAdDisplayFailed(string adUnitId) => StopTrackingAppKilledDuringAd(adUnitId);

    public void RegisterAdClicked(string adUnitId) =>
        _store.SetSession(ClickKey(adUnitId), Mark(adUnitId, wasClicked: true));

    public void RegisterAdHidden(string adUnitId, MediatedAd ad)
    {
        RegisterAdDuration(adUnitId, ad.NetworkName);
        StopTrackingAppKilledDuringAd(adUnitId);
    }

    public void RegisterAdDuration(string adUnitId, string networkName)
    {
        var seconds = (float)TakeTime(DurationKey(adUnitId)).TotalSeconds;
        var wasClicked = _store.TryGetSession(ClickKey(adUnitId))?.WasClicked ?? false;
        _store.RemoveSession(ClickKey(adUnitId));
        Track(() => new AdDurationEvent(adType, adUnitId, seconds, wasClicked, networkName));
    }

    public string MakeFullScreenAdCustomData(string adUnitId, string? placementName) =>
        externalAnalytics.GetCustomFullScreenAdDataFor(adUnitId, placementName);

    public string MakeBannerAdCustomData(string adUnitId, string? placementName) =>
        externalAnalytics.GetCustomBannerDataFor(adUnitId, placementName);

    private static string LoadKey(string adUnitId) => "ad_load_" + adUnitId;

    private static string DurationKey(string adUnitId) => "ad_duration_" + adUnitId;

    private static string ClickKey(string adUnitId) => "ad_clicked_" + adUnitId;

    private AnalyticsData Mark(string adUnitId, bool wasClicked) =>
        new(adType, adUnitId, wasClicked, SdkRuntime.Current.Clock.GetUtcNow().UtcDateTime);

    private TimeSpan TakeTime(string key)
    {
        var elapsed = _timer.GetElapsedTime(key) ?? TimeSpan.Zero;
        _timer.StopTimer(key);
        return elapsed;
    }

    private void Track(Func<AnalyticsEvent> make)
    {
        try
        {
            externalAnalytics.TrackEvent(make());
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }
}
