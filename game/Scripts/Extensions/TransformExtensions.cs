namespace Broodkeeper.Extensions;

public static class TransformExtensions
{
    public static float GetSqrDistance(this Node node, Node other) => node.GetSqrDistance(other.Position);

    public static float GetSqrDistance(this Node node, Vector3 point) => Vector3.DistanceSquared(node.Position, point);

    /// <summary>The unit vector towards the target, or zero when the two coincide.</summary>
    public static Vector3 GetDirectionToPoint(this Node origin, Node target, bool local = false) =>
        (local ? target.LocalPosition - origin.LocalPosition : target.Position - origin.Position).Normalized;

    /// <summary>Stops the node's tweens where they stand, then sets its scale.</summary>
    public static void ResetScale(this Node node, Vector3 scale)
    {
        node.KillTweens();
        node.LocalScale = scale;
    }

    /// <summary>One pulse: out by <paramref name="multiplier"/> on each axis in <paramref name="duration"/> seconds, and back.</summary>
    public static void Bounce(this Node node, Vector3 originScale, float multiplier, float duration)
    {
        node.ResetScale(originScale);
        node.TweenScale(originScale + VectorCreator.Vector3(multiplier), duration)
            .Ease(Ease.InSine)
            .Loops(2, LoopMode.Yoyo);
    }
}
