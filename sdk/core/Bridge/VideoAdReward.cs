namespace TarvoGames.Zentile;

/// <summary>What a rewarded video says it granted.</summary>
public sealed record VideoAdReward(string rewardName, int rewardAmount, string? placementName);
