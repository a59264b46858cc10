/*
 * Passes the amount on to the game manager's store of mutagen.
 */
namespace Broodkeeper.PurchaseLogic;

/// <summary>Grants mutagen.</summary>
public sealed class RewardProviderMutagenData : RewardProviderData
{
    public override void GrantReward(int amount) => GameManager.Instance.ChangeMutagen(amount);
}
