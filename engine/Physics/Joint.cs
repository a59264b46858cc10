using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Broodkeeper.Engine;

/// <summary>
/// Pins a body to another, or to the world, at a point in the body's space. Put it on the body's node:
/// switched off, it gives that node its first pose back, so that a chain does not sag from one use to the next.
/// </summary>
public sealed class Joint(Body body, Body? other, Vector3 localAnchor) : Behaviour
{
    private (Vector3 Position, Quaternion Rotation) _restPose;

    /// <summary>How far the body's up axis may lean from where it began.</summary>
    public float SwingDegrees { get; init; } = 30;

    internal void Join(World world)
    {
        if (body.Simulated is not { } first || (other is null ? world.NullBody : other.Simulated) is not { } second)
            return;

        var swing = AngularLimit.FromDegree(0, SwingDegrees);
        world.CreateConstraint<BallSocket>(first, second).Initialize(body.Node.TransformPoint(localAnchor));
        world.CreateConstraint<ConeLimit>(first, second).Initialize(body.Node.Up, swing);
    }

    protected override void OnCreated() => _restPose = (body.Node.LocalPosition, body.Node.LocalRotation);

    protected override void OnEnabled() => Physics.Instance.ArrivingJoints.Add(this);

    protected override void OnDisabled()
    {
        Physics.Instance.ArrivingJoints.Remove(this);
        (body.Node.LocalPosition, body.Node.LocalRotation) = _restPose;
    }
}
