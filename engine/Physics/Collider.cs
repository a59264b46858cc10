using Jitter2;
using Jitter2.Dynamics;

namespace Broodkeeper.Engine;

/// <summary>A shape that others bump into. It joins the simulation at the step after its enabling, where it then stands.</summary>
public abstract class Collider(Shape shape) : Behaviour
{
    /// <summary>0 to 31.</summary>
    public int Layer { get; init; }

    private protected RigidBody? Simulated { get; private set; }

    internal void Join(World world)
    {
        if (Simulated is not null || !IsActiveAndEnabled)
            return;

        Simulated = world.CreateRigidBody();
        Simulated.Tag = this;
        CopyPose(Simulated);
        Simulated.AddShape(shape.Build());
        Configure(Simulated);
    }

    private protected abstract void Configure(RigidBody body);

    private protected void CopyPose(RigidBody body) =>
        (body.Position, body.Orientation) = (Node.Position, Quaternion.Normalize(Node.Rotation));

    protected override void OnEnabled() => Physics.Instance.Arrive(this);

    protected override void OnDisabled()
    {
        Simulated?.World.Remove(Simulated);
        Simulated = null;
    }
}
