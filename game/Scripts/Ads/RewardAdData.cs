namespace Broodkeeper.Ads;

/// <summary>One offer of the HUD's ad icon.</summary>
public sealed record RewardAdData
{
    public required RewardAdType RewardAdType { get; init; }
    public required Sprite IconSprite { get; init; }
    public required Sprite GlowSprite { get; init; }

    /// <summary>Percent. Only the heal potion's offer is left to chance.</summary>
    public float ShowChance { get; init; } = 100;

    /// <summary>The amount at every level that <see cref="Rewards"/> does not list.</summary>
    public required int DefaultReward { get; init; }

    public IReadOnlyList<Reward> Rewards { get; init; } = [];

    public int GetReward(int level) =>
        Rewards.FirstOrDefault(reward => reward.PlayerLevel == level)?.RewardCount ?? DefaultReward;

    public sealed record Reward(int PlayerLevel, int RewardCount);
}
