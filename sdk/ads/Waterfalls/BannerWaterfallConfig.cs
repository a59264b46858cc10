namespace Tarvo.Sdk.Ads;

/// <summary>The waterfall of banners, and the look that a banner starts with.</summary>
[Config("sdk-ads-banner-waterfall")]
public sealed class BannerWaterfallConfig : AdWaterfallConfig
{
    public BannerStyle DefaultBannerStyle { get; set; } = new();
}
