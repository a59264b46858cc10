/*
 * Turns the callbacks of one ad kind into analytics events, while the helper keeps what must last
 * from one callback to the next: running timers, click marks and the mark of an open show. A load
 * runs from RegisterAdLoadStarted to loaded or failed; a show runs from show started through
 * displayed and clicked to hidden. Each report takes its timer or click mark away, so a second
 * report without a new start carries zero time and no click.
 */
namespace Tarvo.Sdk.MediationMax;

/// <summary>Times and reports the loads and shows of one kind of ad. No failure here disturbs the ad.</summary>
internal sealed class AdAnalytics(IExternalAnalytics externalAnalytics, AdType adType)
{
    private readonly AnalyticsHelper _helper = new(adType);

    public event Action? CustomBannerDataInvalidated
    {
        add => externalAnalytics.CustomBannerDataInvalidated += value;
        remove => externalAnalytics.CustomBannerDataInvalidated -= value;
    }

    public Task Initialize()
    {
        // The mark of the last run is taken before a show of this run can overwrite it. All kinds
        // share one stored key, so the event uses the kind saved in the mark, which may differ
        // from adType.
        if (_helper.TakeOpenShow() is { } killed)
            Track(() => new AppKilledDuringAdEvent(killed.AdType, killed.PlacementId, killed.Timestamp));
        return externalAnalytics.Initialize();
    }

    public void RegisterAdLoadStarted(string adUnitId)
    {
        _helper.StartLoadTimer(adUnitId);
        Track(() => new AdLoadStartedEvent(adType, adUnitId));
    }

    /// <summary>
    /// The load time is taken inside the lambda, so reading and clearing the timer also falls under
    /// the catch in Track.
    /// </summary>
    public void RegisterAdLoaded(string adUnitId, MediatedAd? ad) =>
        Track(() => new AdLoadSucceededEvent(adType, adUnitId, _helper.TakeLoadTime(adUnitId), ad));

    public void RegisterAdLoadFailed(string adUnitId, MediationError? error) =>
        Track(() => new AdLoadFailedEvent(adType, adUnitId, _helper.TakeLoadTime(adUnitId), error));

    public void RegisterAdShowStarted(string adUnitId) => StartTrackingAppKilledDuringAd(adUnitId);

    public void RegisterAdDisplayed(string adUnitId) => _helper.StartDurationTimer(adUnitId);

    /// <summary>
    /// Only the stored mark is cleared here, because the duration timer does not start until
    /// RegisterAdDisplayed.
    /// </summary>
    public void RegisterAdDisplayFailed(string adUnitId) => StopTrackingAppKilledDuringAd(adUnitId);

    public void RegisterAdClicked(string adUnitId) => _helper.MarkClicked(adUnitId);

    public void RegisterAdHidden(string adUnitId, MediatedAd ad)
    {
        RegisterAdDuration(adUnitId, ad.NetworkName);
        StopTrackingAppKilledDuringAd(adUnitId);
    }

    public void RegisterAdDuration(string adUnitId, string networkName)
    {
        // Duration and click are taken before Track, so they are cleared for the next show even
        // when the event cannot be built or sent.
        var seconds = (float)_helper.TakeDuration(adUnitId).TotalSeconds;
        var wasClicked = _helper.TakeWasClicked(adUnitId);
        Track(() => new AdDurationEvent(adType, adUnitId, seconds, wasClicked, networkName));
    }

    public void StartTrackingAppKilledDuringAd(string adUnitId) => _helper.MarkShowOpen(adUnitId);

    public void StopTrackingAppKilledDuringAd(string adUnitId) => _helper.MarkShowEnded(adUnitId);

    public string MakeFullScreenAdCustomData(string adUnitId, string? placementName) =>
        externalAnalytics.GetCustomFullScreenAdDataFor(adUnitId, placementName);

    public string MakeBannerAdCustomData(string adUnitId, string? placementName) =>
        externalAnalytics.GetCustomBannerDataFor(adUnitId, placementName);

    /// <summary>
    /// Takes a factory rather than a finished event, so that an exception while building it is
    /// logged like one while sending it.
    /// </summary>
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
