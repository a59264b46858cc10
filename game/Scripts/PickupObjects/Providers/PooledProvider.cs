namespace Broodkeeper.PickupObjects;

/// <summary>A provider of one class of pooled pickup.</summary>
public abstract class PooledProvider<T> : Provider
    where T : ProviderItem
{
    public override void PickUpItem(ProviderItem item) => PoolManager.Instance.ReturnToPool(PoolType.Pickup, (T)item);

    protected override void GenerateItem(int units) => Drop(GetPoint()).SetCount(units);

    protected T Drop(Vector3 point)
    {
        var item = PoolManager.Instance.GetItem<T>(PoolType.Pickup);
        item.JumpFromProvider(this, point);
        return item;
    }
}
