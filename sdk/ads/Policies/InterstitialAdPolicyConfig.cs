namespace Tarvo.Sdk.Ads;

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
