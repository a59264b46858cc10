namespace Broodkeeper.Units;

/// <summary>The timing of a kind's blow.</summary>
/// <param name="AttackAnimationOffset">Seconds from the start of a hit to the damage.</param>
public sealed record HumanAnimationSettings(float AttackAnimationOffset);
