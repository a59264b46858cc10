namespace Tarvo.Sdk.Ads;

/// <summary>The waterfall of interstitials.</summary>
[Config("sdk-ads-interstitial-waterfall")]
public sealed class InterstitialWaterfallConfig : AdWaterfallConfig;
