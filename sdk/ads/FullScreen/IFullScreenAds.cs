namespace Tarvo.Sdk.Ads;

/// <summary>A kind of ad that covers the screen. One is kept loaded, and the next loads when it ends.</summary>
public interface IFullScreenAds
{
    bool IsAdAvailable();

    bool IsHighValueAdAvailable();

    /// <summary>Always ends in a hidden or a show-failed event.</summary>
    void ShowAd(string placementName);
}
