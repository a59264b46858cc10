using Jitter2.Dynamics;

namespace Broodkeeper.Engine;

/// <summary>Scenery that blocks bodies while it is enabled. To move one, switch it off and on.</summary>
public sealed class Solid(Shape shape) : Collider(shape)
{
    private protected override void Configure(RigidBody body) =>
        (body.MotionType, body.Friction) = (MotionType.Static, 0);
}
