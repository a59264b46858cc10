namespace Broodkeeper.PickupObjects;

/// <summary>Spills heal potions.</summary>
public sealed class PotionsProvider : PooledProvider<HealPotionItem>;
