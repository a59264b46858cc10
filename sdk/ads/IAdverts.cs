namespace Tarvo.Sdk.Ads;

/// <summary>The ad core: one front for each kind of ad.</summary>
public interface IAdverts
{
    IRewardedAds Rewarded { get; }
    IInterstitialAds Interstitial { get; }
    IBannerAds Banner { get; }
}
