namespace Tarvo.Sdk.Ads;

/// <summary>The front of interstitials.</summary>
public interface IInterstitialAds : IFullScreenAds
{
    IInterstitialAdEvents Events { get; }
}
