namespace Tarvo.Sdk.MediationMax;

/// <summary>The mediation SDK's banners, centred at the top or the bottom edge.</summary>
public interface IMediatedBanners : IMediatedAds
{
    /// <summary>Screen pixels for each unit of <see cref="GetLayout"/>.</summary>
    float ScreenDensity { get; }

    /// <summary>Also starts loading the banner.</summary>
    void Create(string adUnitId, BannerPosition position);

    void SetPlacement(string adUnitId, string? placement);

    void SetCustomData(string adUnitId, string customData);

    void SetBackgroundColor(string adUnitId, Color color);

    void SetPosition(string adUnitId, BannerPosition position);

    void Show(string adUnitId);

    void Hide(string adUnitId);

    void Destroy(string adUnitId);

    /// <summary>The banner's rectangle, with y measured down from the top edge.</summary>
    FloatRect GetLayout(string adUnitId);
}
