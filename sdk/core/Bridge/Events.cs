/*
 * Holds the game's handlers and passes the ad core's events to them. The game subscribes through
 * the public events, which store handlers in one shared HandlerLists object; Forward hooks the ad
 * core once during start-up and turns its ad objects into AdInfo values. Subscribing works before
 * the ad core exists, because the lists do not depend on it. The two Raise methods serve the
 * events that do not come from the ad core.
 */
namespace TarvoGames.Zentile;

/// <summary>What the SDK tells the game, on the main thread. Adding a handler that is already there does nothing.</summary>
public static partial class Events
{
    /// <summary>Raised once, when the bridge becomes initialised.</summary>
    public static event Action onInitialized
    {
        // TarvoBridge.Initialized adds to this same list, so a handler subscribed through both is
        // still called once, and removing it through either removes it from both.
        add => AddOnce(ref Lists.Initialized, value);
        remove => Lists.Initialized -= value;
    }

    /// <summary>The consents have been asked for.</summary>
    public static event Action PrivacyFlowCompleted
    {
        add => AddOnce(ref Lists.PrivacyFlowCompleted, value);
        remove => Lists.PrivacyFlowCompleted -= value;
    }

    public static event Action<AdInfo> onRewardedVideoAdStartedEvent
    {
        add => AddOnce(ref Lists.RewardedVideoStarted, value);
        remove => Lists.RewardedVideoStarted -= value;
    }

    public static event Action<VideoAdReward, AdInfo> onRewardedVideoAdRewardedEvent
    {
        add => AddOnce(ref Lists.RewardedVideoRewarded, value);
        remove => Lists.RewardedVideoRewarded -= value;
    }

    public static event Action<AdInfo> onRewardedVideoAdClosedEvent
    {
        add => AddOnce(ref Lists.RewardedVideoClosed, value);
        remove => Lists.RewardedVideoClosed -= value;
    }

    public static event Action<AdInfo> onRewardedVideoAdShowFailedEvent
    {
        add => AddOnce(ref Lists.RewardedVideoShowFailed, value);
        remove => Lists.RewardedVideoShowFailed -= value;
    }

    public static event Action<bool, AdInfo> onRewardedVideoAvailabilityChangedEvent
    {
        add => AddOnce(ref Lists.RewardedVideoAvailabilityChanged, value);
        remove => Lists.RewardedVideoAvailabilityChanged -= value;
    }

    public static event Action<AdInfo> onInterstitialAdReadyEvent
    {
        add => AddOnce(ref Lists.InterstitialReady, value);
        remove => Lists.InterstitialReady -= value;
    }

    public static event Action<AdInfo> onInterstitialAdShowSucceededEvent
    {
        add => AddOnce(ref Lists.InterstitialShowSucceeded, value);
        remove => Lists.InterstitialShowSucceeded -= value;
    }

    public static event Action<AdInfo> onInterstitialAdShowFailedEvent
    {
        add => AddOnce(ref Lists.InterstitialShowFailed, value);
        remove => Lists.InterstitialShowFailed -= value;
    }

    public static event Action<AdInfo> onInterstitialAdClosedEvent
    {
        add => AddOnce(ref Lists.InterstitialClosed, value);
        remove => Lists.InterstitialClosed -= value;
    }

    public static event Action<AdInfo> onBannerAdLoadedEvent
    {
        add => AddOnce(ref Lists.BannerLoaded, value);
        remove => Lists.BannerLoaded -= value;
    }

    public static event Action<AdInfo> onBannerAdLoadFailedEvent
    {
        add => AddOnce(ref Lists.BannerLoadFailed, value);
        remove => Lists.BannerLoadFailed -= value;
    }

    /// <summary>
    /// Made on first use, so whichever comes first, a subscription or Forward, creates the object
    /// that the other then shares.
    /// </summary>
    [field: HostScoped]
    private static HandlerLists Lists => field ??= new();

    internal static void RaisePrivacyFlowCompleted() => Lists.PrivacyFlowCompleted?.Invoke();

    /// <summary>
    /// Goes through Log.Guard rather than a plain Invoke, so that a failing handler of the game
    /// does not stop the start-up.
    /// </summary>
    internal static void RaiseInitialized() => Log.Guard(Lists.Initialized);

    /// <summary>Passes the ad core's events on from now on.</summary>
    internal static void Forward(IAdverts ads)
    {
        // The lists object is captured once, but its fields are read at each event, so handlers
        // that the game adds after this call are still reached. A second call with the same ad
        // core would deliver every event twice.
        var (on, rewarded, interstitial, banner) = (
            Lists,
            ads.Rewarded.Events,
            ads.Interstitial.Events,
            ads.Banner.Events
        );

        rewarded.AdShown += ad => on.RewardedVideoStarted?.Invoke(Video(ad));
        rewarded.AdRewardEarned += (ad, reward) =>
            on.RewardedVideoRewarded?.Invoke(new(reward.Name, reward.Amount, reward.AdPlacementName), Video(ad));
        rewarded.AdHidden += ad => on.RewardedVideoClosed?.Invoke(Video(ad));
        rewarded.AdShowFailed += ad => on.RewardedVideoShowFailed?.Invoke(Video(ad));
        // The order of the arguments is swapped on the way: the core gives the ad and then the
        // flag, the game gets the flag and then the ad.
        rewarded.AdAvailabilityChanged += (ad, available) =>
            on.RewardedVideoAvailabilityChanged?.Invoke(available, Video(ad));

        interstitial.AdAvailabilityChanged += (ad, available) =>
        {
            // The game's event means ready and carries no flag, so a change to unavailable is
            // dropped here, while rewarded videos pass both changes on.
            if (available)
                on.InterstitialReady?.Invoke(Interstitial(ad));
        };
        interstitial.AdShown += ad => on.InterstitialShowSucceeded?.Invoke(Interstitial(ad));
        interstitial.AdShowFailed += ad => on.InterstitialShowFailed?.Invoke(Interstitial(ad));
        interstitial.AdHidden += ad => on.InterstitialClosed?.Invoke(Interstitial(ad));

        banner.AdLoaded += ad => on.BannerLoaded?.Invoke(Banner(ad));
        banner.AdLoadFailed += ad => on.BannerLoadFailed?.Invoke(Banner(ad));

        // The ad may be null, and then the placement id is null while the ad type is still set, so
        // handlers must allow for a missing id.
        static AdInfo Video(IAdInfo? ad) => new(ad?.AdUnitId, AdType.RewardedVideo, AdPlacementType.Default);
        static AdInfo Interstitial(IAdInfo? ad) => new(ad?.AdUnitId, AdType.Interstitial, AdPlacementType.Default);
        static AdInfo Banner(IAdInfo ad) => new(ad.AdUnitId, AdType.Banner, AdPlacementType.Default);
    }

    /// <summary>
    /// Delegates are equal when their method and target are, so the same instance method added
    /// twice is kept once and a single removal takes it off. Two lambdas that capture different
    /// objects count as different handlers.
    /// </summary>
    private static void AddOnce<T>(ref T? handlers, T handler)
        where T : Delegate
    {
        // For an empty list the left side is null, which is not true, so the first handler is
        // added.
        if (handlers?.GetInvocationList().Contains(handler) != true)
            handlers = (T?)Delegate.Combine(handlers, handler);
    }

    /// <summary>
    /// A field is null while nobody is subscribed, which is why the callers use a null-conditional
    /// Invoke.
    /// </summary>
    private sealed class HandlerLists
    {
        public Action? Initialized;
        public Action? PrivacyFlowCompleted;
        public Action<AdInfo>? RewardedVideoStarted;
        public Action<VideoAdReward, AdInfo>? RewardedVideoRewarded;
        public Action<AdInfo>? RewardedVideoClosed;
        public Action<AdInfo>? RewardedVideoShowFailed;
        public Action<bool, AdInfo>? RewardedVideoAvailabilityChanged;
        public Action<AdInfo>? InterstitialReady;
        public Action<AdInfo>? InterstitialShowSucceeded;
        public Action<AdInfo>? InterstitialShowFailed;
        public Action<AdInfo>? InterstitialClosed;
        public Action<AdInfo>? BannerLoaded;
        public Action<AdInfo>? BannerLoadFailed;
    }
}
