namespace Broodkeeper.Units;

/// <summary>One kind of human.</summary>
/// <param name="StrengthIndicator">The number shown above it.</param>
public sealed record HumanConfig(
    HumanType Type,
    int StrengthIndicator,
    int ExperienceReward,
    HumanBalanceSettings BalanceSettings,
    HumanMovementSettings MovementSettings,
    HumanHealthSettings HealthSettings,
    HumanFightSettings FightSettings,
    HumanAnimationSettings AnimationSettings
);

/// <param name="UnlockLevel">The player's lowest level at which the kind is spawned.</param>
/// <param name="Strength">Its cost in a spawner's budget.</param>
public sealed record HumanBalanceSettings(int UnlockLevel, int Strength);

/// <param name="Speed">Units a second.</param>
/// <param name="RotationSpeed">Degrees a second.</param>
public sealed record HumanMovementSettings(float Speed, float RotationSpeed);

public sealed record HumanHealthSettings(int Health);

/// <param name="AttackDelay">Seconds from the start of one hit to the next.</param>
public sealed record HumanFightSettings(int AttackPower, float AttackDelay, float DetectionRadius, float AttackRadius);

/// <param name="AttackAnimationOffset">Seconds from the start of a hit to the damage.</param>
public sealed record HumanAnimationSettings(float AttackAnimationOffset);
