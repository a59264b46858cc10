/*
 * Multiplies a small turn about the node's own axis onto its rotation each frame, normalising so
 * that rounding errors cannot build up.
 */
namespace Vexaro.Animations;

/// <summary>Spins its node.</summary>
public sealed class AnimationRotate : LoopingAnimation
{
    public Axis Axis { get; init; } = Axis.Z;

    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; } = 180;

    protected override void Update() =>
        Node.LocalRotation = Quaternion.Normalize(
            Node.LocalRotation * Quaternion.AngleAxis(Speed * FrameTime, Along(Axis))
        );
}
