namespace Broodkeeper.Spiders;

/// <summary>What one level of a kind costs.</summary>
/// <param name="Level">The level being bought; 0 unlocks the kind.</param>
public sealed record LevelPrice(int Level, List<CurrencyPrice> Price);
