/*
 * Creates the three test ad providers together, around one loaded theme, and hands them out by
 * interface. Each request for a kind gets the same instance, so its loaded ad and its event
 * handlers are shared by all who ask.
 */
namespace Tarvo.Sdk.Ads.Dummy;

/// <summary>The test family: ads that need neither a network nor an account.</summary>
public sealed class DummyAdsServiceProvider
    : IServiceProvider<IRewardedAdProvider>,
        IServiceProvider<IInterstitialAdProvider>,
        IServiceProvider<IBannerAdProvider>
{
    private readonly DummyRewardedAdProvider _rewarded;
    private readonly DummyInterstitialAdProvider _interstitial;
    private readonly DummyBannerAdProvider _banner;

    public DummyAdsServiceProvider()
    {
        var theme = TestAdTheme.Load();
        (_rewarded, _interstitial, _banner) = (new(theme), new(theme), new(theme));
    }

    /// <summary>
    /// Implemented explicitly, because the three methods differ only in their return type.
    /// </summary>
    IRewardedAdProvider IServiceProvider<IRewardedAdProvider>.GetService() => _rewarded;

    IInterstitialAdProvider IServiceProvider<IInterstitialAdProvider>.GetService() => _interstitial;

    IBannerAdProvider IServiceProvider<IBannerAdProvider>.GetService() => _banner;
}
