namespace Broodkeeper.Scenes;

/// <summary>The tunables of the spawners that stand in the meadow.</summary>
/// <param name="CivilTimeStep">Seconds between the civilians of each cottage.</param>
/// <param name="RaiderCooldown">Seconds between raids.</param>
public sealed record Populace(int CivilTimeStep, float RaiderCooldown, int RaidersCount);
