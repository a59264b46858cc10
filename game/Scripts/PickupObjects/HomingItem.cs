namespace Broodkeeper.PickupObjects;

/// <summary>A pickup that flies to a player who comes near.</summary>
public abstract class HomingItem : ProviderItem
{
    private readonly PickupMovement _movement = new();

    public override void PickUp()
    {
        base.PickUp();
        Collect();
    }

    protected override void Update()
    {
        base.Update();
        if (IsFromProvider && !IsInJump && _movement.Movement(Node, Player.Position))
            PickUp();
    }
}
