namespace Tarvo.Sdk.Ads;

/// <summary>Stands in when no family offers interstitials.</summary>
internal sealed class NoOpInterstitialAdProvider : NoOpAdProvider, IInterstitialAdProvider;
