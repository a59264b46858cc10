/*
 * Turns each portion that the base class spills into one pooled item: Drop fetches it and starts
 * its jump, then GenerateItem sets its count. A missing pool throws.
 */
namespace Broodkeeper.PickupObjects;

/// <summary>A provider of one class of pooled pickup.</summary>
public abstract class PooledProvider<T> : Provider
    where T : ProviderItem
{
    protected override void GenerateItem(int units) => Drop(GetPoint()).SetCount(units);

    protected T Drop(Vector3 point)
    {
        var item =
            PoolManager.Instance.GetItem<T>(PoolType.Pickup)
            ?? throw new InvalidOperationException($"There is no pool of {typeof(T).Name}.");
        item.JumpFromProvider(this, point);
        return item;
    }
}
