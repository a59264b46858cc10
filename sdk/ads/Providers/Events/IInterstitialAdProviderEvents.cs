namespace Tarvo.Sdk.Ads;

/// <summary>What a provider of interstitials reports.</summary>
public interface IInterstitialAdProviderEvents : IFullScreenAdProviderEvents;
