/*
 * Relays a provider's events through Post and keeps LoadedAd in step: a load sets it, and a show
 * or failed show clears it through UseUp. One class serves both full-screen kinds; rewards are
 * forwarded only if the provider also implements IRewardedAdProviderEvents.
 */
namespace Tarvo.Sdk.Ads;

/// <summary>Brings a full-screen provider's events to the main thread.</summary>
internal sealed class FullScreenAdEvents(
    IFullScreenAdProviderEvents provider,
    ITypedAdBlocker adBlocker,
    IGameClock clock,
    ILogger logger
) : AdEvents(adBlocker, clock, logger), IRewardedAdEvents, IInterstitialAdEvents
{
    public event Action<IAdInfo>? AdShown;
    public event Action<IAdInfo>? AdShowFailed;
    public event Action<IAdInfo>? AdHidden;
    public event Action<IAdInfo, IAdReward>? AdRewardEarned;

    /// <summary>For a show that the provider will not answer; raised at once.</summary>
    public void RaiseShowFailed(IAdInfo ad) => Guard(() => AdShowFailed?.Invoke(ad));

    protected override void Subscribe()
    {
        provider.AdLoaded += ad => Post(() => LoadedAd = ad);
        provider.AdShown += ad => Post(() => UseUp(AdShown, ad));
        provider.AdShowFailed += ad => Post(() => UseUp(AdShowFailed, ad));
        provider.AdHidden += ad => Post(() => AdHidden?.Invoke(ad));
        if (provider is IRewardedAdProviderEvents rewarded)
            rewarded.AdRewardEarned += (ad, reward) => Post(() => AdRewardEarned?.Invoke(ad, reward));
    }

    /// <summary>
    /// Clears the ad before calling the handlers, so none of them sees a spent ad as loaded.
    /// RaiseShowFailed does not pass through here, so its caller must clear LoadedAd when the ad is
    /// lost.
    /// </summary>
    private void UseUp(Action<IAdInfo>? handlers, IAdInfo ad)
    {
        LoadedAd = null;
        handlers?.Invoke(ad);
    }
}
