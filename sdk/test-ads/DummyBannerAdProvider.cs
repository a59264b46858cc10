/*
 * Simulates banners with a single canvas that is switched on and off. LoadAdAsync runs the base's
 * simulated load and swaps the new banner in only on success, so a cancelled load leaves the old
 * one standing. A loaded banner stays hidden until ShowAd.
 */
namespace Tarvo.Sdk.Ads.Dummy;

/// <summary>The one test banner, whatever ad unit is named. A new load replaces it.</summary>
internal sealed class DummyBannerAdProvider(TestAdTheme theme)
    : DummyAdProvider(theme, "Banner", config => config.BannerLoadDuration),
        IBannerAdProvider
{
    private DummyBannerAd? _banner;
    private IReadOnlyBannerStyle? _currentStyle;

    public event Action<IAdInfo>? AdClicked;

    public Task<bool> LoadAdAsync(string adUnitId, string? placementName, IReadOnlyBannerStyle style) =>
        SimulateLoad(
            adUnitId,
            placementName,
            () =>
            {
                DestroyAd(adUnitId);
                _banner = new DummyBannerAd(Theme) { ActiveSelf = false };
                _banner.BannerClicked += () => Raise(AdClicked, new AdInfo(adUnitId, placementName));
                // Has to follow the assignment of _banner, through which the style reaches the new
                // canvas.
                SetAdStyle(adUnitId, style);
                Host.Current.Scenes.KeepForGood(_banner);
            }
        );

    public bool CanShowAd(string adUnitId) => _banner is not null;

    public void ShowAd(string adUnitId) => _banner?.SetActive(true);

    public void HideAd(string adUnitId) => _banner?.SetActive(false);

    public void DestroyAd(string adUnitId)
    {
        _banner?.Destroy();
        _banner = null;
    }

    public IReadOnlyBannerStyle? GetAdStyle(string adUnitId) => _currentStyle;

    /// <summary>
    /// The style is remembered even without a banner, and DestroyAd leaves it in place.
    /// </summary>
    public void SetAdStyle(string adUnitId, IReadOnlyBannerStyle style)
    {
        _currentStyle = style;
        _banner?.SetBannerStyle(style);
    }

    /// <summary>
    /// A missing or hidden banner takes up no room, so its rectangle is empty.
    /// </summary>
    public IntRect GetAdRect(string adUnitId) =>
        _banner is { ActiveInHierarchy: true } ? _banner.GetBannerRect().Rounded : default;
}
