using Jitter2.Dynamics;

namespace Broodkeeper.Engine;

/// <summary>A collider that the simulation moves. Writing its node's position teleports it.</summary>
public sealed class Body(Shape shape) : Collider(shape)
{
    // Units a second. Drag alone would never bring a body quite to rest.
    private const float RestingSpeed = 0.01f;

    private Vector3 _previous;
    private Vector3 _placedAt;
    private int _newContacts;

    /// <summary>Raised after the step in which it began to touch another collider.</summary>
    public event Action? Collided;

    public float Mass { get; init; } = 1;

    /// <summary>A steady force F gives a top speed of F / (mass × drag).</summary>
    public float Drag { get; init; }

    /// <summary>Slides over the ground where it is pushed: no gravity, no friction, no turning.</summary>
    public bool IsDriven { get; init; }

    public Vector3 Velocity { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    internal void BeforeStep()
    {
        if (Simulated is not { } body)
            return;

        FollowTeleport(body);
        _previous = body.Position;
        Velocity /= 1 + Drag * Time.PhysicsDelta;
        if (Velocity != (Vector3)body.Velocity)
            body.Velocity = Velocity;
    }

    internal void AfterStep()
    {
        if (Simulated is not { } body)
            return;

        if (IsDriven)
            HoldHeight(body);
        Velocity = body.Velocity.Length() < RestingSpeed ? Vector3.Zero : body.Velocity;
        for (; _newContacts > 0 && IsActiveAndEnabled; _newContacts--)
            Collided?.Invoke();
    }

    /// <summary>Steps and frames do not line up, so the node is shown between its last two simulated places.</summary>
    internal void PlaceNode()
    {
        if (Simulated is not { } body)
            return;

        FollowTeleport(body);
        if (!body.IsActive)
            return;
        var position = _previous + ((Vector3)body.Position - _previous) * Time.PhysicsFraction;
        if (position != Node.Position)
            Node.Position = position;
        if (!IsDriven)
            Node.Rotation = body.Orientation;
        _placedAt = Node.LocalPosition;
    }

    private protected override void Configure(RigidBody body)
    {
        body.Damping = (0, 0.05f);
        body.BeginCollide += _ => _newContacts++;
        (_previous, _placedAt, _newContacts) = (body.Position, Node.LocalPosition, 0);
        if (IsDriven)
        {
            // No turning, through an endless inertia. The height is held after each step rather than locked in the
            // solver: a locked axis leaves a contact at rest no mass along it, and the step then divides by nothing.
            body.SetMassInertia(default, 1 / Mass, setAsInverse: true);
            body.AffectedByGravity = false;
            body.DeactivationTime = TimeSpan.MaxValue;
        }
        else
            body.SetMassInertia(Mass);
        body.Friction = IsDriven ? 0 : 0.6f;
        Physics.Instance.Bodies.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Physics.Instance.Bodies.Remove(this);
        Velocity = Vector3.Zero;
    }

    private void HoldHeight(RigidBody body)
    {
        if (body.Velocity.Y != 0)
            body.Velocity = body.Velocity with { Y = 0 };
        if (body.Position.Y != _previous.Y)
            body.Position = body.Position with { Y = _previous.Y };
    }

    private void FollowTeleport(RigidBody body)
    {
        if (Node.LocalPosition == _placedAt)
            return;
        CopyPose(body);
        (_previous, _placedAt) = (body.Position, Node.LocalPosition);
    }
}
