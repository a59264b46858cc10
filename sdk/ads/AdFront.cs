/*
 * Tells whether a loaded ad can be shown now and, if not, names the first obstacle found in a
 * fixed order. Derived fronts supply the waterfall and the provider's verdict, and set
 * IsInitialized and LoadedAdConfig, on which the answer rests. The two waits poll once a second
 * until their conditions hold or their token is cancelled.
 */
namespace Tarvo.Sdk.Ads;

/// <summary>What the fronts of all kinds share: the answer on availability, and the waits before a load.</summary>
internal abstract class AdFront(ITypedAdBlocker adBlocker, IGameClock clock, IConnectivity connectivity, ILogger logger)
    : IWaterfallAdManager
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(1);

    public AdPlacementConfig? LoadedAdConfig { get; protected set; }

    protected abstract IAdWaterfall AdWaterfall { get; }
    protected bool IsInitialized { get; set; }
    protected ILogger Logger => logger;
    protected CancellationToken ExitToken { get; } = SdkRuntime.Current.ExitToken;

    public bool IsAdAvailable(out AdUnavailableReason reason) => AvailableAd(out reason) is not null;

    protected abstract bool ProviderCanShow(string adUnitId);

    protected AdPlacementConfig? AvailableAd(out AdUnavailableReason reason)
    {
        // The order matters: ProviderCanShow reads the loaded config's AdUnitId, so the null check
        // must come before it. An initialised front with the policies' leave, nothing loaded and a
        // waterfall in progress reports AdLoading.
        reason =
            !IsInitialized ? AdUnavailableReason.ModuleNotInitialized
            : !adBlocker.CanShowAd() ? AdUnavailableReason.RejectedByAdPolicy
            : LoadedAdConfig is null
                ? (AdWaterfall.IsInProgress ? AdUnavailableReason.AdLoading : AdUnavailableReason.AdNotLoaded)
            : !ProviderCanShow(LoadedAdConfig.AdUnitId) ? AdUnavailableReason.RejectedByAdProvider
            : AdUnavailableReason.Unknown;
        return reason == AdUnavailableReason.Unknown ? LoadedAdConfig : null;
    }

    protected async Task WaitUntilPreloadAllowed(CancellationToken cancellation)
    {
        // Both conditions must hold in the same check, so losing the connection while the policies
        // still refuse prolongs the wait.
        while (!adBlocker.CanPreloadAd() || !connectivity.IsInternetReachable)
            await clock.Delay(PollInterval, cancellation);
    }

    /// <summary>
    /// Ignores the policies, and is cut short only by ExitToken.
    /// </summary>
    protected async Task WaitUntilOnline()
    {
        while (!connectivity.IsInternetReachable)
            await clock.Delay(PollInterval, ExitToken);
    }
}
