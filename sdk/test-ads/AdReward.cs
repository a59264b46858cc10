namespace Tarvo.Sdk.Ads.Dummy;

/// <summary>What a video of this family granted.</summary>
public sealed record AdReward(string Name, int Amount, string? AdPlacementName) : IAdReward;
