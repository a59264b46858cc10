namespace TarvoGames.Zentile;

/// <summary>The bridge's ad calls. They do nothing until it is initialised; outcomes arrive through <see cref="Events"/>.</summary>
public interface IZentileAds
{
    bool IsRewardedVideoAdAvailable(string? placement = null);

    void ShowRewardedVideoAd(string placement);

    bool IsInterstitialAvailable(string? placement = null);

    void ShowInterstitial(string placement);
}
