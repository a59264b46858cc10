namespace Broodkeeper.PickupObjects;

/// <summary>Spills experience.</summary>
public sealed class SkullProvider : PooledProvider<Skull>;
