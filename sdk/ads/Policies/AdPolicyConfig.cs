namespace Tarvo.Sdk.Ads;

/// <summary>When each kind of ad may be preloaded and shown. "Onboarding" values hold in the first session.</summary>
[Config("sdk-ad-policies", CanCreateManually = false)]
public sealed class AdPolicyConfig
{
    public bool UseAdPolicies { get; set; }
    public BannerAdPolicyConfig BannerAdPolicies { get; set; } = new();
    public RewardedAdPolicyConfig RewardedAdPolicies { get; set; } = new();
    public InterstitialAdPolicyConfig InterstitialAdPolicies { get; set; } = new();
}
