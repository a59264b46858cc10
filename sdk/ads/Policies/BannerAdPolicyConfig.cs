namespace Tarvo.Sdk.Ads;

/// <summary>When banners may be loaded and shown.</summary>
public sealed class BannerAdPolicyConfig : AdKindPolicyConfig
{
    /// <summary>Seconds; it holds in every session.</summary>
    public int ShowOnboardingBootDelay { get; set; } = 400;
}
