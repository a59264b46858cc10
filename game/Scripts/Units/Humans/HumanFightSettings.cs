namespace Broodkeeper.Units;

/// <summary>How a kind fights.</summary>
/// <param name="AttackDelay">Seconds from the start of one hit to the next.</param>
public sealed record HumanFightSettings(int AttackPower, float AttackDelay, float DetectionRadius, float AttackRadius);
