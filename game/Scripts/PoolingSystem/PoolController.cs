namespace Broodkeeper.PoolingSystem;

/// <summary>The pools of one <see cref="PoolType"/>.</summary>
public class PoolController(PoolType type, IEnumerable<Pool> pools)
{
    public PoolType Type => type;

    protected Pool[] Pools { get; } = [.. pools];

    public void Init(Node scene)
    {
        var container = scene.AddChild($"{type}_Container");
        foreach (var pool in Pools)
            pool.Init(container);
    }

    /// <summary>Spawns an object of exactly that class; a request for a base class finds nothing.</summary>
    public T? GetItem<T>()
        where T : PoolableObject => Spawn<T>(PoolOf(typeof(T)));

    /// <summary>Despawns the item into the pool it came from, or for one placed in the scene, the pool of its class.</summary>
    public void Return(PoolableObject item)
    {
        var pool = Array.IndexOf(Pools, item.Home) >= 0 ? item.Home : PoolOf(item.GetType());
        if (pool is null)
            return;
        item.OnDespawn();
        pool.ReturnItem(item);
    }

    public void ClearPools() => Array.ForEach(Pools, pool => pool.Clear());

    protected static T? Spawn<T>(Pool? pool)
        where T : PoolableObject
    {
        var item = (T?)pool?.GetItem();
        item?.OnSpawn();
        return item;
    }

    private Pool? PoolOf(Type itemType)
    {
        foreach (var pool in Pools)
            if (pool.CheckItemType(itemType))
                return pool;
        return null;
    }
}
