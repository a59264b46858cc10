namespace Tarvo.Sdk.Ads;

/// <summary>The banner front: loads on request, and holds a show back until it can happen.</summary>
internal sealed class PolicyBasedBannerAdProvider : AdFront, IBannerAds
{
    private readonly IBannerAdProvider _provider;
    private readonly BannerStyle _adStyle;
    private readonly BannerAdEvents _events;
    private CancellationTokenSource? _loadCancellation;
    private string _adLoadPlacementName = "defaultPlacementName";
    private bool _adShowIsPending;

    public PolicyBasedBannerAdProvider(
        IBannerAdProvider provider,
        IConfigService configService,
        ITypedAdBlocker adBlocker,
        IGameClock clock,
        IConnectivity connectivity,
        ILogger logger
    )
        : base(adBlocker, clock, connectivity, logger)
    {
        var config = configService.GetHandle<BannerWaterfallConfig>();
        var style = config.Config.DefaultBannerStyle;
        _provider = provider;
        _adStyle = new() { Position = style.Position, BackgroundColor = style.BackgroundColor };
        _adStyle.PropertyChanged += (_, _) => ApplyStyle();
        _events = new(provider, adBlocker, clock, logger);
        AdWaterfall = new AdWaterfall<BannerWaterfallConfig>(
            unit => provider.LoadAdAsync(unit, _adLoadPlacementName, _adStyle),
            config,
            logger
        );
    }

    public IBannerAdEvents Events => _events;
    public IBannerStyle AdStyle => _adStyle;

    protected override IAdWaterfall AdWaterfall { get; }

    public async Task InitializeAsync()
    {
        await _provider.InitializeAsync();
        _events.Initialize();
        _events.AdAvailabilityChanged += (_, available) =>
        {
            if (available && _adShowIsPending)
                ShowAd();
        };
        IsInitialized = true;
    }

    public void LoadAd(string placementName)
    {
        if (IsInitialized)
            Load(placementName).Forget();
    }

    public void ShowAd()
    {
        Analytics.Ads.UserTriesToShowAnAd(_adLoadPlacementName, AdsAnalytics.BannerAdTypeName);
        var ad = AvailableAd(out var reason);
        // A show that goes through is no longer pending, so that a later HideAd hides the banner it put up.
        _adShowIsPending = ad is null;
        if (ad is not null)
        {
            Analytics.Ads.AdProviderShowRequest(_adLoadPlacementName, AdsAnalytics.BannerAdTypeName);
            _provider.ShowAd(ad.AdUnitId);
        }
        else if (reason == AdUnavailableReason.RejectedByAdPolicy)
        {
            Logger.LogWarning(
                "Ad cannot be shown due to ad policies. Banner will be shown automatically when ad policies allow it, "
                    + "unless you call HideAd() in the meantime."
            );
        }
    }

    // The policies govern what may go up, not what may come down: a banner on screen hides when asked, even after a
    // remote change has forbidden banners or the provider has stopped offering another, and even while a later show
    // waits for them. Hiding or destroying also drops that waiting show.
    public void HideAd()
    {
        if (!IsInitialized)
            return;
        _adShowIsPending = false;
        if (LoadedAdConfig is { } ad)
            _provider.HideAd(ad.AdUnitId);
    }

    public void DestroyAd()
    {
        if (!IsInitialized)
            return;
        _adShowIsPending = false;
        if (LoadedAdConfig is not { } ad)
            return;
        _provider.DestroyAd(ad.AdUnitId);
        (_events.LoadedAd, LoadedAdConfig) = (null, null);
    }

    public IntRect GetAdRect() => LoadedAdConfig is { } ad ? _provider.GetAdRect(ad.AdUnitId) : default;

    protected override bool ProviderCanShow(string adUnitId) => _provider.CanShowAd(adUnitId);

    private async Task Load(string placementName)
    {
        _loadCancellation?.Cancel();
        _adLoadPlacementName = placementName;
        using var cancellation = _loadCancellation = CancellationTokenSource.CreateLinkedTokenSource(ExitToken);
        try
        {
            await WaitUntilPreloadAllowed(cancellation.Token);
            var loaded = await AdWaterfall.LoadAd(cancellation.Token);
            if (!cancellation.IsCancellationRequested)
                LoadedAdConfig = loaded;
        }
        finally
        {
            if (_loadCancellation == cancellation)
                _loadCancellation = null;
        }
    }

    private void ApplyStyle()
    {
        if (LoadedAdConfig is { } ad)
            _provider.SetAdStyle(ad.AdUnitId, _adStyle);
    }
}
