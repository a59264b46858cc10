namespace Vexaro.Animations;

/// <summary>Drifts its node about its starting place, on x and y.</summary>
public sealed class AnimationFlyAround : LoopingAnimation
{
    private Vector3 _start;
    private Vector2 _phase;

    /// <summary>Radians a second.</summary>
    public Vector2 SpeedXY { get; init; } = new(0.05f);
    public Vector2 PowerXY { get; init; } = new(1.5f);

    protected override void OnCreated() => (_start, _phase) = (Node.LocalPosition, new(RandomPhase(), RandomPhase()));

    protected override void Update()
    {
        _phase = Advance(_phase, SpeedXY);
        Node.LocalPosition = _start + (PowerXY * Vector2.Sin(_phase)).OnCanvas;
    }
}
