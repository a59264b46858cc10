namespace TarvoGames.Zentile;

/// <summary>When paid impressions are reported to attribution, by kind of ad.</summary>
[Config("sdk-attribution-ad-view")]
public sealed class AttributionConfig
{
    public AdViewEventSettings DefaultSettings { get; set; } = new();
    public AdViewEventSettings BannerSettings { get; set; } = new();
    public AdViewEventSettings InterstitialSettings { get; set; } = new();
    public AdViewEventSettings RewardedVideoSettings { get; set; } = new();
}
