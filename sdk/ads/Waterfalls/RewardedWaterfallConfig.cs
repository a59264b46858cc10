namespace Tarvo.Sdk.Ads;

/// <summary>The waterfall of rewarded videos.</summary>
[Config("sdk-ads-rewarded-waterfall")]
public sealed class RewardedWaterfallConfig : AdWaterfallConfig;
