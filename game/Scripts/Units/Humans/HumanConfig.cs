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
