namespace Broodkeeper.Units;

/// <summary>How a kind walks.</summary>
/// <param name="Speed">Units a second.</param>
/// <param name="RotationSpeed">Degrees a second.</param>
public sealed record HumanMovementSettings(float Speed, float RotationSpeed);
