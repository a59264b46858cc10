namespace Broodkeeper.Units;

/// <summary>What the spawners know of a kind.</summary>
/// <param name="UnlockLevel">The player's lowest level at which the kind is spawned.</param>
/// <param name="Strength">Its cost in a spawner's budget.</param>
public sealed record HumanBalanceSettings(int UnlockLevel, int Strength);
