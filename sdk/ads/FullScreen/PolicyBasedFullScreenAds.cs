/*
 * Runs a cycle of load, show and reload for one kind of full-screen ad. InitializeAsync must come
 * first: it readies the provider and events, then starts Preload, which waits for the policies,
 * hooks the reloads and loads the first ad. ShowAd takes that ad out of LoadedAdConfig, and the
 * provider's hidden or show-failed event starts RunWaterfall for the next.
 */
namespace Tarvo.Sdk.Ads;

/// <summary>The front of rewarded videos or of interstitials: preloads through the waterfall, and shows what it loaded.</summary>
internal sealed class PolicyBasedFullScreenAds<TConfig>(
    IFullScreenAdProvider provider,
    IConfigService configService,
    ITypedAdBlocker adBlocker,
    IGameClock clock,
    IConnectivity connectivity,
    ILogger logger
) : AdFront(adBlocker, clock, connectivity, logger), IRewardedAds, IInterstitialAds
    where TConfig : AdWaterfallConfig, new()
{
    private readonly FullScreenAdEvents _events = new(provider, adBlocker, clock, logger);

    IRewardedAdEvents IRewardedAds.Events => _events;
    IInterstitialAdEvents IInterstitialAds.Events => _events;

    protected override IAdWaterfall AdWaterfall { get; } =
        new AdWaterfall<TConfig>(provider.LoadAdAsync, configService.GetHandle<TConfig>(), logger);

    public async Task InitializeAsync()
    {
        await provider.InitializeAsync();
        _events.Initialize();
        Preload().Forget();
        IsInitialized = true;
    }

    public bool IsAdAvailable() => IsAdAvailable(out _);

    /// <summary>
    /// No available ad gives null, which fails the pattern, so this is false then too.
    /// </summary>
    public bool IsHighValueAdAvailable() => AvailableAd(out _) is { IsHighValue: true };

    public void ShowAd(string placementName)
    {
        Analytics.Ads.UserTriesToShowAnAd(placementName, provider.AnalyticsAdTypeName);
        if (AvailableAd(out var reason) is { } ad)
        {
            Show(ad.AdUnitId, placementName);
            return;
        }
        // An ad that is loaded but may not be shown now stays loaded, so no new load starts here.
        // The unit id in the event is null when nothing is loaded.
        Analytics.Ads.AdShowFailed(placementName, reason, provider.AnalyticsAdTypeName);
        Logger.LogError($"Ad show failed: {reason}");
        _events.RaiseShowFailed(new AdInfo(LoadedAdConfig?.AdUnitId, placementName));
    }

    protected override bool ProviderCanShow(string adUnitId) => provider.CanShowAd(adUnitId);

    private void Show(string adUnitId, string placementName)
    {
        // Cleared before the provider is called, so the same ad cannot be requested twice.
        // Clearing it afterwards could wipe the result of a reload begun during the call.
        LoadedAdConfig = null;
        Analytics.Ads.AdProviderShowRequest(placementName, provider.AnalyticsAdTypeName);
        Logger.LogTrace($"Requesting ShowAd from the Ad Provider. Ad Id:{adUnitId}");
        try
        {
            provider.ShowAd(adUnitId, placementName);
        }
        catch (Exception exception)
        {
            // The game has paused for this show and waits for its end.
            Logger.LogError(exception);
            _events.LoadedAd = null;
            _events.RaiseShowFailed(new AdInfo(adUnitId, placementName));
            RunWaterfall().Forget();
        }
    }

    private async Task Preload()
    {
        await WaitUntilPreloadAllowed(ExitToken);
        // Hooked before the first load, so that the end of the first show already brings the next
        // ad. AdShown starts nothing, because the show is still running.
        provider.AdShowFailed += _ => RunWaterfall().Forget();
        provider.AdHidden += _ => RunWaterfall().Forget();
        await RunWaterfall();
    }

    private async Task RunWaterfall()
    {
        await WaitUntilOnline();
        LoadedAdConfig = await AdWaterfall.LoadAd(ExitToken);
    }

    private sealed record AdInfo(string? AdUnitId, string? PlacementName) : IAdInfo;
}
