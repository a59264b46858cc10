/*
 * Forwards events to the SDK's tracker, builds the JSON that goes with an ad, and raises
 * CustomBannerDataInvalidated when the cohort id or the player's segments change. Those notices
 * begin only after Initialize has got through the first initialization phase.
 */
namespace Tarvo.Sdk.MediationMax;

/// <summary>Joins the mediation layer to the SDK's analytics and remote variables.</summary>
internal sealed class TarvoSdkAnalytics : IExternalAnalytics
{
    private Task? _startUp;

    public event Action? CustomBannerDataInvalidated;

    public string UserId => Identifiers.TarvoGamesId;

    /// <summary>
    /// Repeated calls share the first task, so the handlers in Start are attached once and a change
    /// raises the event once. A failed start is kept as well and is not tried again.
    /// </summary>
    public Task Initialize() => _startUp ??= Start();

    public void TrackEvent(AnalyticsEvent analyticsEvent) => AnalyticsEventTracker.TrackEvent(analyticsEvent);

    public string GetCustomFullScreenAdDataFor(string adUnitId, string? placementName) =>
        JsonConvert.SerializeObject(new AdCustomData(adUnitId, placementName));

    public string GetCustomBannerDataFor(string adUnitId, string? placementName) =>
        JsonConvert.SerializeObject(new BannerCustomData(adUnitId, placementName));

    private async Task Start()
    {
        await CoreInitializer.GetFirstInitializationPhaseResultAsync();
        RemoteVariables.COHORTIX_ID.Subscribe(_ => CustomBannerDataInvalidated?.Invoke(), notifyOnSubscribe: false);
        RemoteVariables.SegmentationIdentifiers.IdentifiersChanged += () => CustomBannerDataInvalidated?.Invoke();
    }
}
