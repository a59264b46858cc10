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

/// <summary>What every kind has. Delays are seconds since launch.</summary>
public abstract class AdKindPolicyConfig
{
    public bool AllowAds { get; set; } = true;
    public int PreloadOnboardingBootDelay { get; set; }
    public int PreloadBootDelay { get; set; }
}

public sealed class BannerAdPolicyConfig : AdKindPolicyConfig
{
    /// <summary>Seconds; it holds in every session.</summary>
    public int ShowOnboardingBootDelay { get; set; } = 400;
}

public sealed class RewardedAdPolicyConfig : AdKindPolicyConfig
{
    /// <summary>Impressions between cooldowns; 0 for none.</summary>
    public int ShowImprLimit { get; set; } = 50;

    /// <summary>Seconds.</summary>
    public int ShowImprLimitCooldown { get; set; } = 300;
}

/// <summary>Counted in levels where the name says so, and otherwise in seconds.</summary>
public sealed class InterstitialAdPolicyConfig : AdKindPolicyConfig
{
    public int ShowOnboardingBootDelay { get; set; } = 300;
    public int ShowBootDelay { get; set; }
    public int ShowFrequencySeconds { get; set; } = 90;
    public int ShowDelayAfterRv { get; set; } = 90;
    public int ShowLevelsAfterRv { get; set; }
    public int ShowOnboardingFinishLevels { get; set; }
    public int ShowFinishLevels { get; set; }
    public int ShowFrequencyLevels { get; set; }
}
