/*
 * Builds the whole family in its constructor and afterwards only hands it out. One initializer,
 * one analytics object and one set of monitors go to all three providers, so whichever loads first
 * triggers the start-up that the others then share. Each provider gets its own format of the
 * mediation SDK and an AdAnalytics tagged with its ad type.
 */
namespace Tarvo.Sdk.MediationMax;

/// <summary>The mediation family: its three providers with the start-up, analytics and monitors they share.</summary>
public sealed class MaxServiceProvider
    : IServiceProvider<IInterstitialAdProvider>,
        IServiceProvider<IRewardedAdProvider>,
        IServiceProvider<IBannerAdProvider>
{
    private readonly IInterstitialAdProvider _interstitialAdProvider;
    private readonly IRewardedAdProvider _rewardedAdProvider;
    private readonly IBannerAdProvider _bannerAdProvider;

    public MaxServiceProvider()
    {
        var mediation = SdkRuntime.Current.Mediation;
        var logger = LoggerFactory.Create("Tarvo.Sdk.MediationMax");
        var analytics = new TarvoSdkAnalytics();
        var initializer = new MaxInitializer(mediation, analytics, Config.RequiredService, PrivacyService.Instance);
        Type[] contracts = [typeof(IInterstitialAdMonitor), typeof(IRewardedAdMonitor), typeof(IBannerAdMonitor)];
        // A class that implements several contracts turns up once for each; Distinct leaves one,
        // so it is created once. PreInitializationAdMonitor has all three contracts, and the
        // OfType calls below give its single instance to all three providers.
        var monitors = ReflectionUtility.CreateAll<object>(
            contracts.SelectMany(contract => ReflectionUtility.GetImplementingTypes(contract)).Distinct(),
            onFailure: (_, _) => { }
        );

        _interstitialAdProvider = new ApplovinMaxInterstitialAdProvider(
            mediation.Interstitial,
            logger,
            initializer,
            new(analytics, AdType.Interstitial),
            monitors.OfType<IInterstitialAdMonitor>()
        );
        _rewardedAdProvider = new ApplovinMaxRewardedAdProvider(
            mediation.Rewarded,
            logger,
            initializer,
            new(analytics, AdType.RewardedVideo),
            monitors.OfType<IRewardedAdMonitor>()
        );
        _bannerAdProvider = new ApplovinMaxBannerAdProvider(
            mediation.Banner,
            logger,
            initializer,
            new(analytics, AdType.Banner),
            monitors.OfType<IBannerAdMonitor>()
        );
    }

    /// <summary>
    /// The three GetService methods differ only in return type, so they must be explicit and are
    /// reached through the matching interface.
    /// </summary>
    IInterstitialAdProvider IServiceProvider<IInterstitialAdProvider>.GetService() => _interstitialAdProvider;

    IRewardedAdProvider IServiceProvider<IRewardedAdProvider>.GetService() => _rewardedAdProvider;

    IBannerAdProvider IServiceProvider<IBannerAdProvider>.GetService() => _bannerAdProvider;
}
