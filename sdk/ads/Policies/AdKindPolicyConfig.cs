namespace Tarvo.Sdk.Ads;

/// <summary>What every kind has. Delays are seconds since launch.</summary>
public abstract class AdKindPolicyConfig
{
    public bool AllowAds { get; set; } = true;
    public int PreloadOnboardingBootDelay { get; set; }
    public int PreloadBootDelay { get; set; }
}
