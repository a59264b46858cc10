/*
 * Passes the amount on to the game manager's count of healing potions.
 */
namespace Broodkeeper.PurchaseLogic;

/// <summary>Grants healing potions.</summary>
public sealed class RewardProviderHealingPotionData : RewardProviderData
{
    public override void GrantReward(int amount) => GameManager.Instance.ChangeHealPotionsCount(amount);
}
