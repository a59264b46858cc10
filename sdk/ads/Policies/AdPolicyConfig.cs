namespace Tarvo.Sdk.Ads;

/// <summary>When each kind of ad may be preloaded and shown. "Onboarding" values hold in the first session.</summary>
[Config("sdk-ad-policies", CanCreateManually = false)]
public sealed class AdPolicyConfig
{
    public bool UseAdPolicies { get; set; }

    // A patch may set a part to null; the part then keeps its defaults rather than breaking every reader.
    public BannerAdPolicyConfig BannerAdPolicies
    {
        get;
        set => field = value ?? new();
    } = new();
    public RewardedAdPolicyConfig RewardedAdPolicies
    {
        get;
        set => field = value ?? new();
    } = new();
    public InterstitialAdPolicyConfig InterstitialAdPolicies
    {
        get;
        set => field = value ?? new();
    } = new();
}
