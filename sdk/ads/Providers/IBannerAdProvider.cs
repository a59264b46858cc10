namespace Tarvo.Sdk.Ads;

/// <summary>A source of banners. A loaded banner is hidden until it is shown.</summary>
public interface IBannerAdProvider : IBannerAdProviderEvents
{
    Task InitializeAsync();

    bool CanShowAd(string adUnitId);

    void ShowAd(string adUnitId);

    void HideAd(string adUnitId);

    void DestroyAd(string adUnitId);

    IReadOnlyBannerStyle? GetAdStyle(string adUnitId);

    void SetAdStyle(string adUnitId, IReadOnlyBannerStyle style);

    Task<bool> LoadAdAsync(string adUnitId, string? placementName, IReadOnlyBannerStyle style);

    /// <summary>What a shown banner covers, from the screen's bottom left corner; empty otherwise.</summary>
    IntRect GetAdRect(string adUnitId);
}
