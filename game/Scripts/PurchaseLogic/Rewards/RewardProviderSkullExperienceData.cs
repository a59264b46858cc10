/*
 * Passes the amount on to the player's experience, not to the game manager's own counts.
 */
namespace Broodkeeper.PurchaseLogic;

/// <summary>Grants experience.</summary>
public sealed class RewardProviderSkullExperienceData : RewardProviderData
{
    public override void GrantReward(int amount) => GameManager.Instance.UnitsManager.Player.Experience.Add(amount);
}
