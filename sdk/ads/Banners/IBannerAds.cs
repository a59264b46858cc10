namespace Tarvo.Sdk.Ads;

/// <summary>The game's one banner.</summary>
public interface IBannerAds
{
    IBannerAdEvents Events { get; }

    /// <summary>A change applies to a loaded banner at once.</summary>
    IBannerStyle AdStyle { get; }

    void LoadAd(string placementName);

    /// <summary>Shows the banner now, or as soon as one is loaded and the policies allow it.</summary>
    void ShowAd();

    void HideAd();

    IntRect GetAdRect();

    void DestroyAd();
}
