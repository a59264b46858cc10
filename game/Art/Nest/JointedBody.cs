namespace Broodkeeper.Art;

/// <summary>A chain of segments that stands on its node, head down, and wriggles when kicked.</summary>
public sealed class JointedBody : Renderer
{
    private const float Stiffness = 13;
    private const float Damping = 2.6f;

    /// <summary>The joint under each segment, in the segments' own space: hips, neck and crown.</summary>
    private static readonly float[] Joints = [-0.3f, 0.5f, 1.1f];

    private readonly IReadOnlyList<Mesh> _segments;
    private Vector3 _kick;
    private double _kickedAt;

    /// <param name="segments">The legs, the trunk and the head, all centred on the middle of the body.</param>
    public JointedBody(IReadOnlyList<Mesh> segments) => (_segments, Radius) = (segments, 2.4f);

    /// <summary>The impulse's length is the first swing, in degrees.</summary>
    public void Kick(Vector3 impulse) => (_kick, _kickedAt) = (impulse, Time.Now);

    public override void Draw(DrawList list)
    {
        var age = (float)(Time.Now - _kickedAt);
        var matrix = Matrix4x4.CreateTranslation(0, -Joints[^1], 0) * Node.WorldMatrix;
        for (var i = Joints.Length - 1; i >= 0; i--)
        {
            var swing = MathF.Exp(-Damping * age) * MathF.Sin(age * (Stiffness - 2 * i));
            var pivot = Vector3.UnitY * Joints[i];
            var bend = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(_kick * swing));
            matrix = Matrix4x4.CreateTranslation(-pivot) * bend * Matrix4x4.CreateTranslation(pivot) * matrix;
            list.Add(_segments[i], matrix, Color.White);
        }
    }
}
