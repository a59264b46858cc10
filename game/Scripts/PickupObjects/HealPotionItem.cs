/*
 * Hands its count to GameManager when collected and only then raises OnPickedUp, so listeners run
 * after the potions are granted.
 */
namespace Broodkeeper.PickupObjects;

/// <summary>A heal potion lying in the world.</summary>
public sealed class HealPotionItem : HomingItem
{
    [field: HostScoped]
    public static event Action? OnPickedUp;

    protected override bool SpawnsAtRandomYaw => false;

    protected override void Grant(int count)
    {
        GameManager.Instance.ChangeHealPotionsCount(count);
        OnPickedUp?.Invoke();
    }
}
