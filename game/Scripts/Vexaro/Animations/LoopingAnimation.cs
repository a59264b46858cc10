namespace Vexaro.Animations;

/// <summary>A motion that a node repeats for ever, for looks alone.</summary>
public abstract class LoopingAnimation : Behaviour
{
    /// <summary>Goes on while the game is paused.</summary>
    public bool IgnoreTimescale { get; init; }

    protected float FrameTime => IgnoreTimescale ? Time.RealDeltaTime : Time.DeltaTime;

    protected static float RandomPhase() => Rng.Cosmetic.Range(0f, 1000f);

    protected static Vector3 Along(Axis axis) => Vector3.Zero.WithElement((int)axis, 1);

    // Kept within one turn: near 1000, a float is too coarse to add a slow speed's small steps evenly.
    protected float Advance(float phase, float speed) => phase % MathF.Tau + speed * FrameTime;

    protected Vector2 Advance(Vector2 phase, Vector2 speed) =>
        new(Advance(phase.X, speed.X), Advance(phase.Y, speed.Y));
}
