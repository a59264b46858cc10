/*
 * Selects the pool in calls to the pool manager, such as GetItem and ReturnToPool.
 */
namespace Broodkeeper.PoolingSystem;

public enum PoolType
{
    Human,
    Spider,
    Camp,
    Pickup,
    Cage,
    Scorpion,
    Other,
}
