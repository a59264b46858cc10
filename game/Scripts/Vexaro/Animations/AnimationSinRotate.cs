namespace Vexaro.Animations;

/// <summary>Swings its node to and fro about its starting rotation.</summary>
public sealed class AnimationSinRotate : LoopingAnimation
{
    private Vector3 _start;
    private float _phase;

    public Axis Axis { get; init; } = Axis.Z;

    /// <summary>Radians a second.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>Degrees to either side.</summary>
    public float Power { get; init; } = 180;

    protected override void OnCreated() => (_start, _phase) = (Node.LocalRotation.EulerAngles, RandomPhase());

    protected override void Update()
    {
        _phase = Advance(_phase, Speed);
        Node.LocalRotation = Quaternion.Euler(_start + Along(Axis) * Power * MathF.Sin(_phase));
    }
}
