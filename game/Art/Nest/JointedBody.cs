namespace Broodkeeper.Art;

/// <summary>
/// A chain of segments that stands on its node, head down, and wriggles when kicked. Each joint is a damped spring,
/// solved in closed form when drawn, so a full barn out of sight costs nothing.
/// </summary>
public sealed class JointedBody : Renderer
{
    /// <summary>The share of a swing, as an exponent, that dies away in a second.</summary>
    private const float Damping = 2.6f;

    /// <summary>The share of a kick that each joint passes on to the next.</summary>
    private const float Transfer = 0.65f;

    /// <summary>Under each segment: hips, neck and crown. Heights in the segments' space, rates in radians a second.</summary>
    private static readonly (float Height, float Rate)[] Joints = [(-0.3f, 13), (0.5f, 11), (1.1f, 9)];

    private readonly IReadOnlyList<Mesh> _segments;
    private (int Segment, Vector3 Impulse, double Time) _kick;

    /// <param name="segments">The legs, the trunk and the head, all centred on the middle of the body.</param>
    public JointedBody(IReadOnlyList<Mesh> segments) => (_segments, Radius) = (segments, 2.4f);

    public int SegmentCount => _segments.Count;

    /// <summary>The impulse's length is the segment's first swing, in degrees. Its neighbours follow more weakly.</summary>
    public void Kick(int segment, Vector3 impulse) => _kick = (segment, impulse, Time.Now);

    public override void Draw(DrawList list)
    {
        var age = (float)(Time.Now - _kick.Time);
        var matrix = Matrix4x4.CreateTranslation(0, -Joints[^1].Height, 0) * Node.WorldMatrix;
        for (var i = Joints.Length - 1; i >= 0; i--)
        {
            var share = MathF.Pow(Transfer, Math.Abs(i - _kick.Segment));
            var swing = share * MathF.Exp(-Damping * age) * MathF.Sin(age * Joints[i].Rate);
            var pivot = Vector3.UnitY * Joints[i].Height;
            var bend = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(_kick.Impulse * swing));
            matrix = Matrix4x4.CreateTranslation(-pivot) * bend * Matrix4x4.CreateTranslation(pivot) * matrix;
            list.Add(_segments[i], matrix, Color.White);
        }
    }
}
