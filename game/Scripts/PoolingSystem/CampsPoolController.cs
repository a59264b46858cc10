namespace Broodkeeper.PoolingSystem;

/// <summary>The camp pools, which are asked by configuration and not by class.</summary>
public sealed class CampsPoolController(IEnumerable<CampPool> pools) : PoolController(PoolType.Camp, pools)
{
    public Camp? GetItem(CampType type, CampVariant variant, bool isNotified) =>
        Spawn<Camp>(
            Pools.OfType<CampPool>().FirstOrDefault(pool => pool.CheckCampConfiguration(type, variant, isNotified))
        );
}
