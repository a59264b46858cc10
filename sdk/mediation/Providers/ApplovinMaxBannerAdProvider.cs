/*
 * Keeps a record for each created banner and forwards loads, shows and styling to the mediation
 * SDK. LoadAdAsync gives its steps to the base class's DoLoadAsync: monitors prepare, analytics
 * notes the start, the SDK creates the banner, and the record is added and styled. The record
 * stays until DestroyAd or CleanUpFailedRequest removes it; showing, hiding, styling, measuring
 * and click reports all look it up.
 */
namespace Tarvo.Sdk.MediationMax;

/// <summary>Banners from the mediation SDK, one for each ad unit. Creating a banner is its load.</summary>
internal sealed class ApplovinMaxBannerAdProvider : MaxAdProvider, IBannerAdProvider
{
    private readonly IMediatedBanners _banners;
    private readonly BannerAdMonitorBundle _monitors;
    /// <summary>
    /// Keyed by ad unit. A record is added when the load is requested, not when it succeeds.
    /// </summary>
    private readonly Dictionary<string, BannerInfo> _createdBanners = [];

    public ApplovinMaxBannerAdProvider(
        IMediatedBanners banners,
        ILogger logger,
        IMaxInitializer initializer,
        AdAnalytics analytics,
        IEnumerable<IBannerAdMonitor> monitors
    )
        : this(banners, logger, initializer, analytics, new BannerAdMonitorBundle(monitors, logger)) { }

    /// <summary>
    /// Exists so that one bundle object reaches both the base class and the typed field, which is
    /// needed for the banner form of BeforeAdLoadAsync.
    /// </summary>
    private ApplovinMaxBannerAdProvider(
        IMediatedBanners banners,
        ILogger logger,
        IMaxInitializer initializer,
        AdAnalytics analytics,
        BannerAdMonitorBundle monitors
    )
        : base(banners, logger, initializer, analytics, monitors) => (_banners, _monitors) = (banners, monitors);

    public event Action<IAdInfo>? AdClicked;

    /// <summary>Banner revenue is not reported.</summary>
    public event Action<AdRevenueData>? AdRevenuePaid
    {
        add { }
        remove { }
    }

    protected override string KindName => "a banner";

    /// <summary>
    /// Already true while the load is still waiting for its answer.
    /// </summary>
    public bool CanShowAd(string adUnitId) => _createdBanners.ContainsKey(adUnitId);

    public void ShowAd(string adUnitId)
    {
        // The indexer throws for a unit without a record, before the SDK is called; CanShowAd
        // tells beforehand. HideAd and SetAdStyle have the same precondition.
        _createdBanners[adUnitId].IsShown = true;
        _banners.Show(adUnitId);
    }

    public void HideAd(string adUnitId)
    {
        _createdBanners[adUnitId].IsShown = false;
        _banners.Hide(adUnitId);
    }

    public void DestroyAd(string adUnitId)
    {
        _monitors.AdLoadConsumed(adUnitId);
        Remove(adUnitId);
    }

    public IReadOnlyBannerStyle? GetAdStyle(string adUnitId) =>
        _createdBanners.GetValueOrDefault(adUnitId)?.BannerStyle;

    public void SetAdStyle(string adUnitId, IReadOnlyBannerStyle style)
    {
        _createdBanners[adUnitId].BannerStyle = style;
        _banners.SetBackgroundColor(adUnitId, style.BackgroundColor);
        _banners.SetPosition(adUnitId, GetMaxBannerPosition(style));
    }

    public Task<bool> LoadAdAsync(string adUnitId, string? placementName, IReadOnlyBannerStyle style) =>
        DoLoadAsync(
            adUnitId,
            async () =>
            {
                // Must finish before Create, which starts the load; parameters that a monitor
                // attaches later would miss it.
                await _monitors.BeforeAdLoadAsync(adUnitId, style);
                Analytics.RegisterAdLoadStarted(adUnitId);
                _banners.Create(adUnitId, GetMaxBannerPosition(style));
                _banners.SetExtraParameter(adUnitId, "adaptive_banner", "true");
                _banners.SetExtraParameter(adUnitId, "disable_auto_retries", "true");
                // Must come before SetAdStyle, which looks the record up. Add throws if the unit
                // already has one, so a banner has to be destroyed before its unit is loaded
                // again.
                _createdBanners.Add(adUnitId, new() { BannerStyle = style, PlacementName = placementName });
                SetAdStyle(adUnitId, style);
                _banners.SetPlacement(adUnitId, placementName);
                UpdateCustomBannerData(adUnitId, placementName);
            }
        );

    public IntRect GetAdRect(string adUnitId)
    {
        // An unknown or hidden banner has an empty rectangle.
        if (_createdBanners.GetValueOrDefault(adUnitId) is not { IsShown: true })
            return default;
        var (x, y, width, height) = _banners.GetLayout(adUnitId);
        // Treats a layout of practically no size as absent, without comparing floats to exact
        // zero.
        if (width * width + height * height < 1e-10f)
            return default;
        var density = _banners.ScreenDensity;
        // Scales to pixels and flips y, which the layout measures down from the top, to the
        // distance of the banner's lower edge from the bottom. With a viewport height of 2000,
        // density 2 and layout (10, 900, 320, 50), y is 2000 - 1800 - 100 = 100 and the result is
        // (20, 100, 640, 100).
        return new FloatRect(
            x * density,
            Viewport.Height - y * density - height * density,
            width * density,
            height * density
        ).Rounded;
    }

    protected override void Subscribe()
    {
        _banners.Clicked += OnAdClickedEvent;
        // Custom data is set at load time, so it has to be rebuilt for the existing banners when
        // analytics invalidates it.
        Analytics.CustomBannerDataInvalidated += UpdateAllCustomBannerData;
    }

    protected override void CleanUpFailedRequest(string adUnitId) => Remove(adUnitId);

    /// <summary>
    /// Any position other than Top becomes Bottom.
    /// </summary>
    private static BannerPosition GetMaxBannerPosition(IReadOnlyBannerStyle style) =>
        style.Position == BannerPosition.Top ? BannerPosition.Top : BannerPosition.Bottom;

    /// <summary>
    /// The placement comes from the record, not from the SDK's ad, and is null if the banner has
    /// been removed.
    /// </summary>
    private void OnAdClickedEvent(string adUnitId, MediatedAd ad) =>
        AdClicked.SafeInvoke(new AdInfo(adUnitId, _createdBanners.GetValueOrDefault(adUnitId)?.PlacementName), Logger);

    /// <summary>
    /// Does not require a record: removing a missing key does nothing, and Destroy is called
    /// regardless.
    /// </summary>
    private void Remove(string adUnitId)
    {
        _createdBanners.Remove(adUnitId);
        _banners.Destroy(adUnitId);
    }

    private void UpdateAllCustomBannerData()
    {
        foreach (var (adUnitId, banner) in _createdBanners)
            UpdateCustomBannerData(adUnitId, banner.PlacementName);
    }

    private void UpdateCustomBannerData(string adUnitId, string? placementName) =>
        _banners.SetCustomData(adUnitId, Analytics.MakeBannerAdCustomData(adUnitId, placementName));
}
