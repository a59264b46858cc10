/*
 * Gives the shared full-screen simulation its interstitial page, kind name and load duration.
 */
namespace Tarvo.Sdk.Ads.Dummy;

/// <summary>Test interstitials.</summary>
internal sealed class DummyInterstitialAdProvider(TestAdTheme theme)
    : DummyFullScreenAdProvider(theme, "Interstitial", config => config.InterstitialLoadDuration),
        IInterstitialAdProvider
{
    protected override DummyAdPage CreatePage() => new DummyInterstitialAd(Theme);
}
