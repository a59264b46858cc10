namespace Tarvo.Sdk.Ads;

/// <summary>Stands in when no family offers banners.</summary>
internal sealed class NoOpBannerAdProvider : NoOpAdProvider, IBannerAdProvider
{
    public void ShowAd(string adUnitId) { }

    public void HideAd(string adUnitId) { }

    public void DestroyAd(string adUnitId) { }

    public IReadOnlyBannerStyle? GetAdStyle(string adUnitId) => null;

    public void SetAdStyle(string adUnitId, IReadOnlyBannerStyle style) { }

    public Task<bool> LoadAdAsync(string adUnitId, string? placementName, IReadOnlyBannerStyle style) =>
        FailLoad(adUnitId, placementName);

    public IntRect GetAdRect(string adUnitId) => default;
}
