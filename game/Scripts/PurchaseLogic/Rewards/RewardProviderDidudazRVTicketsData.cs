namespace Broodkeeper.PurchaseLogic;

/// <summary>Grants tickets, each of which skips a video.</summary>
public sealed class RewardProviderDidudazRVTicketsData : RewardProviderData
{
    public override void GrantReward(int amount) => GameManager.Instance.ChangeDidudazRVTickets(amount);
}
