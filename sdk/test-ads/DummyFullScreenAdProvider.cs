/*
 * Simulates full-screen ads around one flag: a load sets it, and a show spends it on a page from
 * CreatePage. The page's end comes back as AdHidden or AdShowFailed.
 */
namespace Tarvo.Sdk.Ads.Dummy;

/// <summary>Shows a test page. One loaded ad serves one show, whatever ad units the two name.</summary>
internal abstract class DummyFullScreenAdProvider(
    TestAdTheme theme,
    string kind,
    Func<DummyAdsConfig, TimeSpan> loadDuration
) : DummyAdProvider(theme, kind, loadDuration)
{
    private bool _isAdLoaded;

    public event Action<IAdInfo>? AdShown;
    public event Action<IAdInfo>? AdShowFailed;
    public event Action<IAdInfo>? AdHidden;

    public event Action<IAdInfo>? AdClicked
    {
        add { }
        remove { }
    }

    public bool CanShowAd(string adUnitId) => _isAdLoaded;

    /// <summary>
    /// While an ad is held, this returns true at once, with no wait and no AdLoaded event.
    /// </summary>
    public async Task<bool> LoadAdAsync(string adUnitId) =>
        _isAdLoaded || await SimulateLoad(adUnitId, null, () => _isAdLoaded = true);

    public void ShowAd(string adUnitId, string? placementName)
    {
        var ad = new AdInfo(adUnitId, placementName);
        if (!_isAdLoaded)
        {
            Raise(AdShowFailed, ad);
            return;
        }
        // CreatePage may attach handlers of its own to Closed. They run before the one added
        // below, as handlers run in the order they were added.
        var page = CreatePage();
        page.SetAdInfo(ad);
        page.FailedToShow += () => Raise(AdShowFailed, ad);
        page.Closed += () => Raise(AdHidden, ad);
        Host.Current.Scenes.KeepForGood(page);
        _isAdLoaded = false;
        Raise(AdShown, ad);
    }

    protected abstract DummyAdPage CreatePage();
}
