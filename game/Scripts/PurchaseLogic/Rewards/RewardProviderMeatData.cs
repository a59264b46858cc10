/*
 * Passes the amount on to the game manager's store of meat.
 */
namespace Broodkeeper.PurchaseLogic;

/// <summary>Grants meat.</summary>
public sealed class RewardProviderMeatData : RewardProviderData
{
    public override void GrantReward(int amount) => GameManager.Instance.ChangeMeat(amount);
}
