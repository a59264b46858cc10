namespace Broodkeeper.Units;

/// <summary>How a corpse moves while it is wrapped.</summary>
/// <param name="HorizontalRotationSpeed">Degrees a second at which it turns to the spider.</param>
/// <param name="AnimationSpeed">Radians a second of the wobble's phase.</param>
/// <param name="AnimationAmplitude">Degrees a frame at the wobble's height.</param>
/// <param name="DeathHeight">How high a finished cocoon's axis lies when it is left on the ground.</param>
public sealed record WrappingSettings(
    float HorizontalRotationSpeed,
    float AnimationSpeed,
    float AnimationAmplitude,
    float DeathHeight
);
