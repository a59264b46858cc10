namespace Broodkeeper.PurchaseLogic;

/// <summary>A reward that is the same at every level.</summary>
public sealed class RewardDataFixedAmount(int fixedAmount) : RewardData
{
    public override int Amount => fixedAmount;

    public override string ToReadableRewardContents() => $"{RewardName}: x{Amount}";
}
