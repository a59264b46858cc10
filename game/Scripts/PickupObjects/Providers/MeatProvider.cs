/*
 * Hands a collected piece back to the pool through the base class, then plays the pick-up sound at
 * the provider's own position.
 */
namespace Broodkeeper.PickupObjects;

/// <summary>Spills meat.</summary>
public sealed class MeatProvider : PooledProvider<Meat>
{
    public override void PickUpItem(ProviderItem item)
    {
        base.PickUpItem(item);
        AudioManager.Instance.PlayFxSound(SoundFxType.PickUp, Node.Position);
    }
}
