namespace Tarvo.Sdk.Ads;

/// <summary>What becomes of an interstitial's show.</summary>
public interface IInterstitialAdEvents : IFullScreenAdEvents;
