namespace Vexaro.Animations;

/// <summary>Swells and shrinks its node about its starting scale, on x and y.</summary>
public sealed class AnimationSinScale : LoopingAnimation
{
    private Vector3 _start;
    private Vector2 _phase;

    /// <summary>Radians a second.</summary>
    public Vector2 SpeedXY { get; init; } = new(0.05f);
    public Vector2 PowerXY { get; init; } = new(1.5f);

    /// <summary>Starts both axes in step.</summary>
    public bool SyncAxis { get; init; }

    protected override void OnCreated()
    {
        var first = RandomPhase();
        (_start, _phase) = (Node.LocalScale, new(first, SyncAxis ? first : RandomPhase()));
    }

    protected override void Update()
    {
        _phase = Advance(_phase, SpeedXY);
        Node.LocalScale = _start + (PowerXY * Vector2.Sin(_phase)).OnCanvas;
    }
}
