namespace Broodkeeper.Art;

/// <summary>Draws a creature's parts where its animator and its own travel put them. Bones are matrices, not nodes.</summary>
public abstract class CreatureRig : Renderer
{
    /// <summary>Seconds out of sight, and units covered between two pictures, beyond which a walk starts anew.</summary>
    private const float LongestGap = 0.3f;
    private const float LongestLeap = 3;

    private double _posedAt = double.NegativeInfinity;
    private Vector3 _position;
    private Vector3 _forward;

    protected CreatureRig() => IsInked = true;

    public required Animator Animator { get; init; }

    /// <summary>This creature's own: flash its emission or tint its colour.</summary>
    public Material Material { get; set; } = new();

    /// <summary>Above 1 for a creature modelled small and drawn large.</summary>
    protected abstract float Size { get; }

    /// <summary>From the space in which the creature is modelled to the world.</summary>
    protected Matrix4x4 ToWorld { get; set; }

    public sealed override void Pose(DrawList list)
    {
        ToWorld = Matrix4x4.CreateScale(Size) * Node.WorldMatrix;
        // A creature shrunk to nothing has no space to stand in.
        if (!Matrix4x4.Invert(ToWorld, out var toLocal))
            return;
        var (position, forward) = (ToWorld.Translation, ToWorld.Z.AsVector3());
        var seconds = Time.Now - _posedAt;
        var isContinuous = seconds < LongestGap && Vector3.Distance(position, _position) < LongestLeap;
        var before = Vector3.TransformNormal(_forward, toLocal);
        Move(
            isContinuous
                ? new Travel(
                    (float)seconds,
                    Vector3.TransformNormal(position - _position, toLocal) with
                    {
                        Y = 0,
                    },
                    -MathF.Atan2(before.X, before.Z),
                    toLocal
                )
                : new Travel(0, default, 0, toLocal) { IsFirst = true }
        );
        (_posedAt, _position, _forward) = (Time.Now, position, forward);
        Present(list);
    }

    /// <summary>Places the bones for this picture.</summary>
    protected abstract void Move(in Travel travel);

    /// <summary>The last touch, which may depend on where the picture is taken from.</summary>
    protected virtual void Present(DrawList list) { }

    /// <summary>A bone at a point of its parent, turned by radians.</summary>
    protected static Matrix4x4 Bone(Vector3 joint, float pitch, float yaw = 0, float roll = 0)
    {
        var matrix = Matrix4x4.CreateFromYawPitchRoll(yaw, pitch, roll);
        matrix.Translation = joint;
        return matrix;
    }

    /// <summary>Flatter and wider above 0, taller and thinner below, with about the same volume.</summary>
    protected static Matrix4x4 Squashed(float amount) =>
        Matrix4x4.CreateScale(1 + amount / 2, 1 - amount, 1 + amount / 2);
}
