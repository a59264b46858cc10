namespace Broodkeeper.PickupObjects;

/// <summary>A piece of meat.</summary>
public sealed class Meat : HomingItem
{
    protected override void Grant(int count) => GameManager.Instance.ChangeMeat(count);
}
