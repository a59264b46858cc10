/*
 * Forwards the provider's load results through the Post method of AdEvents.
 */
namespace Tarvo.Sdk.Ads;

/// <summary>Brings the banner provider's events to the main thread.</summary>
internal sealed class BannerAdEvents(
    IBannerAdProviderEvents provider,
    ITypedAdBlocker adBlocker,
    IGameClock clock,
    ILogger logger
) : AdEvents(adBlocker, clock, logger), IBannerAdEvents
{
    public event Action<IAdInfo>? AdLoaded;
    public event Action<IAdInfo>? AdLoadFailed;

    protected override void Subscribe()
    {
        provider.AdLoaded += ad =>
            Post(() =>
            {
                // Set before the event is raised, so that handlers already find the new ad in
                // LoadedAd. A failed load leaves LoadedAd as it was.
                LoadedAd = ad;
                AdLoaded?.Invoke(ad);
            });
        provider.AdLoadFailed += ad => Post(() => AdLoadFailed?.Invoke(ad));
    }
}
