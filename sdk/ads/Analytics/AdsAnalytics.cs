/*
 * Turns the providers' ad events into analytics events, counts watched ads and passes revenue on.
 * Initialize hooks the handlers to the providers, and from then on their events drive the private
 * methods, while the internal methods report the steps of a show attempt. Watched ads are counted
 * twice over: in the database's history, which the public counts read, and in Prefs, which also
 * holds the first-time marks for each placement.
 */
using static TarvoGames.Zentile.AnalyticsEventTracker;

namespace TarvoGames.Zentile;

/// <summary>Reports what the providers do with ads, counts what is watched, and passes revenue on.</summary>
public sealed class AdsAnalytics(AnalyticsDatabase database, GameplayClock gameplayClock)
{
    public const string RewardedVideoAdTypeName = "rewarded_video";
    public const string InterstitialAdTypeName = "interstitial";
    public const string BannerAdTypeName = "banner";

    /// <summary>
    /// These keys name values already stored on players' devices. Changing one restarts its count
    /// at zero or forgets which placements were used.
    /// </summary>
    private const string LifetimeRewardedVideoAdsWatchedKey = "com.tarvogames.zentile.lifetime_rw_watched";
    private const string LifetimeInterstitialAdsWatchedKey = "com.tarvogames.zentile.lifetime_is_watched";
    private const string RewardedADFirstTimeTakenEverKey =
        "com.tarvogames.zentile.rewarded_ad_first_time_taken_ever_{0}";
    private const string InterstitialADFirstTimeKey = "com.tarvogames.zentile.interstitial_ad_first_time_{0}";

    /// <summary>
    /// Held in memory only, so it starts empty with each new instance, unlike the marks in Prefs.
    /// </summary>
    private readonly HashSet<string> _rewardedAdsTakenThisSession = [];

    /// <summary>
    /// The last placement tried, whether or not an ad was then shown. Null until the first attempt.
    /// </summary>
    public string? LastInterstitialPlacementNameAttempt { get; private set; }
    public string? LastRewardedPlacementNameAttempt { get; private set; }
    public int RewardedAdsWatched => database.AdsHistory.RewardedAdsWatched;
    public int InterstitialAdsWatched => database.AdsHistory.InterstitialAdsWatched;

    public void RewardedAdSuggested(IReadOnlyDictionary<string, object?>? extraParameters, string placement) =>
        TrackEvent(new RewardedAdSuggested(placement) { ExtraParameters = extraParameters });

    /// <summary>No provider gives impressions an id.</summary>
    public string? GetCurrentImpressionIdFor(string? placement) => null;

    /// <summary>
    /// Call this once: the handlers are never removed, so a second call would report and count
    /// everything twice.
    /// </summary>
    internal void Initialize(Adverts ads, IConfigService configService)
    {
        // One manager serves all three kinds, captured by the revenue handlers below.
        var adViews = new AttributionAdViewEventManager(configService.GetHandle<AttributionConfig>());
        var (banner, interstitial, rewarded) = (
            ads.BannerAdProvider,
            ads.InterstitialAdProvider,
            ads.RewardedAdProvider
        );

        banner.AdClicked += ad => TrackEvent(new BannerAdClicked(ad.PlacementName));
        // Failed banner loads are taken from the front's events, while failed interstitial loads
        // come straight from the provider.
        ads.Banner.Events.AdLoadFailed += ad => TrackEvent(new BannerAdLoadFailed(ad.PlacementName));
        banner.AdRevenuePaid += revenue => OnAdRevenuePaid(BannerAdTypeName, revenue, adViews);

        interstitial.AdLoaded += ad => TrackEvent(new InterstitialAdReady(ad.PlacementName));
        interstitial.AdLoadFailed += ad => TrackEvent(new InterstitialAdLoadFailed(ad.PlacementName));
        interstitial.AdHidden += ad => TrackEvent(new InterstitialAdClosed(ad.PlacementName));
        interstitial.AdClicked += ad => TrackEvent(new InterstitialAdClicked(ad.PlacementName));
        interstitial.AdShowFailed += ad => TrackEvent(new InterstitialAdShowFailed(ad.PlacementName));
        interstitial.AdShown += ad => OnInterstitialShown(ad.PlacementName);
        interstitial.AdRevenuePaid += revenue => OnAdRevenuePaid(InterstitialAdTypeName, revenue, adViews);

        // The earned reward, and not AdShown, counts as a watch. An ad closed without a reward
        // sends its opened and closed events but leaves the totals alone.
        rewarded.AdRewardEarned += (ad, _) => OnRewardEarned(ad.PlacementName);
        rewarded.AdShowFailed += ad => TrackEvent(new RewardedAdShowFailed(ad.PlacementName));
        rewarded.AdShown += ad => TrackEvent(new RewardedAdOpened(ad.PlacementName));
        rewarded.AdHidden += ad => TrackEvent(new RewardedAdClosed(ad.PlacementName));
        rewarded.AdRevenuePaid += revenue => OnAdRevenuePaid(RewardedVideoAdTypeName, revenue, adViews);
    }

    internal void UserTriesToShowAnAd(string placement, string adTypeName)
    {
        // Banner attempts are tracked below but not remembered.
        if (adTypeName == RewardedVideoAdTypeName)
            LastRewardedPlacementNameAttempt = placement;
        else if (adTypeName == InterstitialAdTypeName)
            LastInterstitialPlacementNameAttempt = placement;
        TrackEvent(new UserTriesToShowAnAd(placement, adTypeName));
    }

    internal void AdProviderShowRequest(string placement, string adTypeName) =>
        TrackEvent(new AdProviderShowRequest(placement, adTypeName));

    /// <summary>
    /// The reason is sent as the enum member's name, so renaming a member of AdUnavailableReason
    /// changes the reported data.
    /// </summary>
    internal void AdShowFailed(string placement, AdUnavailableReason reason, string adTypeName) =>
        TrackEvent(new AdShowFailed(placement, adTypeName, reason.ToString()));

    private void OnRewardEarned(string? placement)
    {
        // Counted and saved before any event goes out, so an exception in the reporting below
        // cannot cost the database this watch.
        database.AdsHistory.RewardedAdsWatched++;
        database.Save();
        AttributionEventCounter.CountRewardedVideo();
        Zentile.Bridge.TrackAttributionEvent("rv_watched");
        // Add answers false for a placement already in the set. The first reward ever at a
        // placement thus sends the session, ever and taken events; the first in a later session
        // sends session and taken; a repeat sends only taken. Without a placement name, only taken
        // is sent.
        if (!string.IsNullOrEmpty(placement) && _rewardedAdsTakenThisSession.Add(placement))
            TrackEvent(new RewardedAdFirstTakenSession(placement, gameplayClock.GameplaySeconds));
        if (IsFirstEver(RewardedADFirstTimeTakenEverKey, placement))
            TrackEvent(new RewardedAdFirstTakenEver(placement, gameplayClock.GameplaySeconds));
        TrackEvent(new RewardedAdTaken(placement));
        CountLifetime(LifetimeRewardedVideoAdsWatchedKey, "count_2rv_watched");
    }

    /// <summary>
    /// Mirrors OnRewardEarned, but an interstitial counts as soon as it is shown, and there is no
    /// event for the first time in a session.
    /// </summary>
    private void OnInterstitialShown(string? placement)
    {
        database.AdsHistory.InterstitialAdsWatched++;
        database.Save();
        AttributionEventCounter.CountInterstitial();
        Zentile.Bridge.TrackAttributionEvent("is_watched");
        TrackEvent(new InterstitialAdShowSucceeded(placement));
        if (IsFirstEver(InterstitialADFirstTimeKey, placement))
            TrackEvent(new InterstitialAdFirstWatchedEver(placement, gameplayClock.GameplaySeconds));
        CountLifetime(LifetimeInterstitialAdsWatchedKey, "count_2is_watched");
    }

    /// <summary>Marks the placement as used. The flush that follows in the lifetime count writes the mark out.</summary>
    private static bool IsFirstEver(string keyFormat, string? placement)
    {
        // A null placement formats as empty text, and the check below returns before that key is
        // read or written.
        var key = string.Format(keyFormat, placement);
        if (string.IsNullOrEmpty(placement) || Prefs.Current.GetInt(key) != 0)
            return false;
        // Asking also sets the mark, so a second call for the same placement answers false. Call
        // it once for each watched ad.
        Prefs.Current.SetInt(key, 1);
        return true;
    }

    private static void CountLifetime(string key, string everySecondEvent)
    {
        // Sent for both kinds, while the counts are kept by key. One rewarded ad and one
        // interstitial send this twice but no every-second event.
        Report("count_rv-is_watched");
        var count = Prefs.Current.GetInt(key) + 1;
        Prefs.Current.SetInt(key, count);
        Prefs.Current.Flush();
        // From a count of zero, the second, fourth and sixth ads send the extra event, and the
        // first, third and fifth do not. The count is stored, so the rhythm carries on across
        // sessions.
        if (count % 2 == 0)
            Report(everySecondEvent);

        static void Report(string name)
        {
            Zentile.Bridge.TrackAttributionEvent(name);
            Analytics.DesignEvent(name);
        }
    }

    // Both the profile and the ad views keep their sums in the stored settings, which belong to the main thread.
    private static void OnAdRevenuePaid(
        string adTypeName,
        AdRevenueData revenue,
        AttributionAdViewEventManager adViews
    ) =>
        SdkRuntime.Current.RunOnMainThread(() =>
        {
            // Set before the data is passed on, since all three kinds share this method and the
            // type is known only from the subscription.
            revenue.AdType = adTypeName;
            PlayerMonetizationProfile.TrackAdRevenue(revenue);
            // Resolves to AnalyticsEventTracker through the static import, unlike the call of the
            // same name above, which updates the player's profile.
            TrackAdRevenue(revenue);
            adViews.OnAdRevenue(revenue);
        });
}
