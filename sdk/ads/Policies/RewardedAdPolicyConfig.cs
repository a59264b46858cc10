namespace Tarvo.Sdk.Ads;

/// <summary>When videos may be loaded and shown.</summary>
public sealed class RewardedAdPolicyConfig : AdKindPolicyConfig
{
    /// <summary>Impressions between cooldowns; 0 for none.</summary>
    public int ShowImprLimit { get; set; } = 50;

    /// <summary>Seconds.</summary>
    public int ShowImprLimitCooldown { get; set; } = 300;
}
