/*
 * Builds one front each for rewarded, interstitial and banner ads, all sharing one policy blocker,
 * clock and connectivity check. Create picks the providers by priority and hands them to the
 * constructor, which wires everything up; InitializeAsync then has to be awaited to start the
 * fronts. The policies are applied once during construction and again whenever the config handle
 * announces an update.
 */
namespace Tarvo.Sdk.Ads;

/// <summary>Puts the chosen providers behind their fronts, under one set of policies. It knows no ad network.</summary>
internal sealed class Adverts : IAdverts
{
    /// <summary>
    /// A plain string key into the priorities, so the compiler will not notice if it stops matching
    /// the family's name.
    /// </summary>
    private const string TestFamily = "Tarvo.Sdk.Ads.Dummy.DummyAdsServiceProvider";

    private readonly PolicyBasedFullScreenAds<RewardedWaterfallConfig> _rewarded;
    private readonly PolicyBasedFullScreenAds<InterstitialWaterfallConfig> _interstitial;
    private readonly PolicyBasedBannerAdProvider _banner;
    private readonly IConfigHandle<AdPolicyConfig> _adPolicyConfigHandle;
    private readonly IGameState _gameState;
    private readonly PolicyAdBlocker _adBlocker;

    private Adverts(
        IConfigService configService,
        IRewardedAdProvider? rewarded,
        IInterstitialAdProvider? interstitial,
        IBannerAdProvider? banner
    )
    {
        // A kind without a provider gets a no-op one here, before anything below uses it, so the
        // fronts and the public properties need no null checks.
        RewardedAdProvider = rewarded ?? new NoOpRewardedAdProvider();
        InterstitialAdProvider = interstitial ?? new NoOpInterstitialAdProvider();
        BannerAdProvider = banner ?? new NoOpBannerAdProvider();

        // Built from the two full-screen providers only; banners do not feed the game state. The
        // policies and the fronts' clock both draw on it, so it has to come first.
        _gameState = new AdsGameStateController(RewardedAdProvider, InterstitialAdProvider).GameState;
        _adBlocker = new(_gameState);
        _adPolicyConfigHandle = configService.GetHandle<AdPolicyConfig>();
        _adPolicyConfigHandle.UpdateAvailable += ApplyPolicies;
        // Called before the fronts exist, so the blocker already has its policies when a front
        // first asks it.
        ApplyPolicies();

        var (clock, network) = (_gameState.GameClock, new EngineConnectivity());
        _rewarded = new(
            RewardedAdProvider,
            configService,
            Blocker(AdType.RewardedVideo),
            clock,
            network,
            Logger("RewardedAds")
        );
        _interstitial = new(
            InterstitialAdProvider,
            configService,
            Blocker(AdType.Interstitial),
            clock,
            network,
            Logger("InterstitialAds")
        );
        _banner = new(BannerAdProvider, configService, Blocker(AdType.Banner), clock, network, Logger("BannerAds"));

        // Each wrapper ties the one shared blocker to an ad type, so a later SetPolicies reaches
        // all three fronts without rebuilding them.
        TypedAdBlocker Blocker(AdType type) => new(_adBlocker, type);
        static ILogger Logger(string front) => LoggerFactory.Create($"Tarvo.Sdk.Ads.{front}");
    }

    public IRewardedAds Rewarded => _rewarded;
    public IInterstitialAds Interstitial => _interstitial;
    public IBannerAds Banner => _banner;

    public IRewardedAdProvider RewardedAdProvider { get; }
    public IInterstitialAdProvider InterstitialAdProvider { get; }
    public IBannerAdProvider BannerAdProvider { get; }

    /// <summary>Chooses a provider for each kind: the test family when it is forced, and otherwise only as a last resort.</summary>
    public static Adverts Create(IConfigService configService)
    {
        var selection = configService.GetHandle<AdProviderSelectionConfig>().Config;
        // Only the flag for the current surroundings counts: forcing test ads in the editor has no
        // effect on a device.
        var isForced = SdkRuntime.Current.Settings.IsEditor
            ? selection.ForceDummyAdsInEditor
            : selection.ForceDummyAdsOnDevice;
        // The choice is made for each kind separately. If nothing is forced and another family
        // serves only rewarded ads, rewarded comes from that family while banners can still fall
        // to the test family.
        var families = new CrossModuleServiceProvider
        {
            Priorities = { [TestFamily] = isForced ? int.MaxValue : int.MinValue },
        };
        return new(
            configService,
            families.GetService<IRewardedAdProvider>(),
            families.GetService<IInterstitialAdProvider>(),
            families.GetService<IBannerAdProvider>()
        );
    }

    /// <summary>A kind that fails to start leaves those after it uninitialised.</summary>
    public async Task InitializeAsync()
    {
        await _rewarded.InitializeAsync();
        await _interstitial.InitializeAsync();
        await _banner.InitializeAsync();
    }

    private void ApplyPolicies()
    {
        // Takes in the announced config first, so that the Config read next is the new one.
        _adPolicyConfigHandle.UpdateConfig();
        _adBlocker.SetPolicies(AdPolicies.FromConfig(_adPolicyConfigHandle.Config, _gameState.IsFirstGameSession));
    }
}
