namespace Broodkeeper.PurchaseLogic;

/// <summary>A reward that grows with the player's level.</summary>
/// <param name="levelBasedAmount">In rising order of level. Below the first level, the first amount holds.</param>
public sealed class RewardDataLevelBasedAmount(
    PlayerModel playerModel,
    IReadOnlyList<RewardDataLevelBasedAmount.LevelBasedAmount> levelBasedAmount
) : RewardData
{
    public override int Amount
    {
        get
        {
            if (levelBasedAmount is [var first, ..])
                return levelBasedAmount.LastOrDefault(entry => entry.Level <= playerModel.Level, first).Amount;
            Log.Error($"{RewardName} doesn't contain any reward");
            return 0;
        }
    }

    public override string ToReadableRewardContents() =>
        $"{RewardName}:{string.Concat(levelBasedAmount.Select(entry => $" [level_{entry.Level}: x{entry.Amount}],"))}";

    /// <summary>The amount from a level on.</summary>
    public sealed record LevelBasedAmount(int Level, int Amount);
}
