namespace Broodkeeper.Art;

/// <summary>
/// The parts of one human, each with its joint as the origin: the waist, the neck (head and hat), the shoulder, the hip,
/// and the grip of a tool that points up. The right arm and leg serve for the left too.
/// </summary>
public sealed record HumanLook(Mesh Torso, Mesh Head, Mesh Hat, Mesh Arm, Mesh Leg, Mesh Tool)
{
    public const float LegLength = 0.56f;
    public const float ArmLength = 0.56f;
    public const float TorsoHeight = 0.7f;

    public float Size { get; init; } = 1.12f;

    /// <summary>From the spine to a shoulder.</summary>
    public float Shoulder { get; init; } = 0.4f;

    /// <summary>From the grip to the tool's flame or muzzle.</summary>
    public float ToolLength { get; init; } = 1;
}
