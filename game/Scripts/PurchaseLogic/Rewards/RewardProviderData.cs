namespace Broodkeeper.PurchaseLogic;

/// <summary>How one kind of reward reaches the player: at once, with no pickups to collect.</summary>
public abstract class RewardProviderData
{
    public abstract void GrantReward(int amount);
}
