/*
 * Joins an amount, worked out by the subclass, to the provider that delivers it.
 */
namespace Broodkeeper.PurchaseLogic;

/// <summary>An amount of something that an offer grants.</summary>
public abstract class RewardData
{
    public required string RewardName { get; init; }
    public required Sprite Image { get; init; }
    public required RewardProviderData RewardProvider { get; init; }

    /// <summary>
    /// Can differ between two reads when it follows the player's level, so GrantReward reads it at
    /// the moment of granting.
    /// </summary>
    public abstract int Amount { get; }

    public string ReadableAmount => $"x{Amount}";

    public abstract string ToReadableRewardContents();

    public void GrantReward() => RewardProvider.GrantReward(Amount);

    public override string ToString() => ToReadableRewardContents();
}
