/*
 * Builds the tweens that animate a node. Each tweening method pairs the node with a shared
 * channel, which says how one property is read, written and blended, and hands both to a Change,
 * Jump or Wobble that does the work over time. Move serves the plain changes, while Shake and
 * PunchRotation first work out swings for a Wobble. The channels hold no node of their own, so one
 * set serves all nodes.
 */
namespace Broodkeeper.Engine;

/// <summary>Tweens of a node's place, turn and size. Each has the node as its target; angles are in degrees.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Works in world space: the setter converts through the parent at each write, so the path
    /// keeps its place in the world even while the parent moves.
    /// </summary>
    private static readonly Channel<Node, Vector3> Position = new(
        n => n.Position,
        (n, v) => n.Position = v,
        Vector3.Lerp
    );
    private static readonly Channel<Node, Vector3> LocalPosition = new(
        n => n.LocalPosition,
        (n, v) => n.LocalPosition = v,
        Vector3.Lerp
    );
    private static readonly Channel<Node, Vector3> Scale = new(
        n => n.LocalScale,
        (n, v) => n.LocalScale = v,
        Vector3.Lerp
    );
    private static readonly Channel<Node, Vector3> LocalAngles = new(
        n => n.LocalRotation.EulerAngles,
        (n, v) => n.LocalRotation = Quaternion.Euler(v),
        Vector3.Lerp
    );
    private static readonly Channel<Node, Quaternion> Rotation = new(
        n => n.Rotation,
        (n, v) => n.Rotation = v,
        Quaternion.Slerp
    );
    private static readonly Channel<Node, Quaternion> LocalRotation = new(
        n => n.LocalRotation,
        (n, v) => n.LocalRotation = v,
        Quaternion.Slerp
    );
    /// <summary>
    /// These three must stay below the channels they wrap: static fields initialise in textual
    /// order, and HeightOf would otherwise capture null and fail at the first read.
    /// </summary>
    private static readonly Channel<Node, float> Y = HeightOf(Position);
    private static readonly Channel<Node, float> LocalY = HeightOf(LocalPosition);
    private static readonly Channel<Node, float> ScaleY = HeightOf(Scale);

    extension(Node node)
    {
        /// <summary>Stops the node's tweens where they stand.</summary>
        public void KillTweens() => Tween.Kill(node);

        public Tween TweenPosition(Vector3 to, float seconds) => Move(node, Position, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) => Move(node, LocalPosition, to, seconds);

        public Tween TweenY(float to, float seconds) => Move(node, Y, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => Move(node, LocalY, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) => Move(node, Scale, to, seconds);

        public Tween TweenScale(float to, float seconds) => Move(node, Scale, new Vector3(to), seconds);

        public Tween TweenScaleY(float to, float seconds) => Move(node, ScaleY, to, seconds);

        public Tween TweenRotation(Quaternion to, float seconds) => Move(node, Rotation, to, seconds);

        public Tween TweenLocalRotation(Quaternion to, float seconds) => Move(node, LocalRotation, to, seconds);

        // The angles become a single orientation before blending, so whole turns are not counted:
        // 360 degrees names the same orientation as 0.
        public Tween TweenLocalRotation(Vector3 angles, float seconds) =>
            Move(node, LocalRotation, Quaternion.Euler(angles), seconds);

        public Tween TweenJump(Vector3 to, float power, float seconds) => new Jump(node, Position, to, power, seconds);

        public Tween TweenLocalJump(Vector3 to, float power, float seconds) =>
            new Jump(node, LocalPosition, to, power, seconds);

        /// <summary>A knock that dies away; elasticity is how far it swings to the other side, 0 to 1.</summary>
        public Tween PunchRotation(Vector3 angles, float seconds, int vibrato = 10, float elasticity = 1)
        {
            // With an angle of 20 and elasticity 0.5, outward swings reach 20 and the others -10;
            // at elasticity 0 nothing crosses to the other side.
            var swings = Wobble.Swings(seconds, vibrato, isOut => isOut ? angles : -angles * elasticity);
            return new Wobble(node, LocalAngles, swings, seconds).Ease(Ease.Linear);
        }

        /// <summary>A tremble that fades out; randomness, 0 to 90, is how uneven its swings are.</summary>
        public Tween ShakeScale(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) =>
            Shake(node, Scale, seconds, strength, vibrato, randomness);

        /// <inheritdoc cref="ShakeScale"/>
        public Tween ShakePosition(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) =>
            Shake(node, LocalPosition, seconds, strength, vibrato, randomness);
    }

    private static Tween Move<T>(Node node, Channel<Node, T> channel, T to, float seconds)
        where T : struct => new Change<Node, T>(node, channel, to, seconds);

    private static Tween Shake(
        Node node,
        Channel<Node, Vector3> channel,
        float seconds,
        Vector3 strength,
        int vibrato,
        float randomness
    )
    {
        // Each swing draws a separate share for each axis, the cosine of a random angle:
        // randomness 0 gives full strength on all three, 60 between half and full, 90 anything
        // from full down to about nothing.
        var swings = Wobble.Swings(
            seconds,
            vibrato,
            isOut => new Vector3(Share(), Share(), Share()) * (isOut ? strength : -strength)
        );
        return new Wobble(node, channel, swings, seconds).Ease(Ease.Linear);

        float Share() => MathF.Cos(Rng.Cosmetic.Range(0, randomness) * Maths.DegToRad);
    }

    /// <summary>
    /// Reads the whole vector afresh at each write and replaces Y alone, so X and Z keep whatever
    /// other code or tweens have given them meanwhile.
    /// </summary>
    private static Channel<Node, float> HeightOf(Channel<Node, Vector3> whole) =>
        new(n => whole.Get(n).Y, (n, y) => whole.Set(n, whole.Get(n) with { Y = y }), float.Lerp);
}
