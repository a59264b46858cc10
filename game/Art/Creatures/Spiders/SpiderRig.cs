using static Broodkeeper.Art.SpiderChannel;

namespace Broodkeeper.Art;

/// <summary>Poses and draws a spider or a scorpion.</summary>
public sealed class SpiderRig : CreatureRig
{
    private const int LongestTail = 4;
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    private readonly Pose<SpiderChannel> _pose = new();
    private readonly SpiderGait _gait = new();
    private readonly Matrix4x4[] _tail = new Matrix4x4[LongestTail];
    private readonly Vector3[] _feet = new Vector3[SpiderLegs.Count];
    private readonly List<(SpiderBone Bone, Node Node)> _sockets = [];
    private Node[] _footTargets = [];
    private Matrix4x4 _thorax;
    private Matrix4x4 _leftJaw;
    private Matrix4x4 _rightJaw;

    /// <summary>Radians by which the tail trails a turn.</summary>
    private float _trail;

    public required SpiderShape Shape
    {
        get;
        set => (field, Radius) = (value, value.Size * 2);
    }

    /// <summary>From 0, where the rig places its own feet, to 1, where they are on their targets.</summary>
    public float TargetWeight { get; set; } = 1;

    /// <summary>Carries a load: it rises and sways with the back, and stays level.</summary>
    public required Node Saddle { get; init; }

    protected override float Size => Shape.Size;

    /// <summary>Leaves the stepping to something else: the feet reach for these nodes, which start at rest.</summary>
    public Node[] AddFootTargets() =>
        _footTargets = [
            .. Enumerable.Range(0, SpiderLegs.Count).Select(leg => Node.AddChild("Foot", Shape.Legs.Rest(leg) * Size)),
        ];

    /// <summary>A new node that rides on a bone, in the space in which the shape is modelled.</summary>
    public Node Socket(SpiderBone bone)
    {
        var node = Node.AddChild(bone.ToString());
        _sockets.Add((bone, node));
        return node;
    }

    public override void Draw(DrawList list)
    {
        list.Add(Shape.Thorax, _thorax * ToWorld, Material);
        for (var i = 0; i < Shape.Tail.Count; i++)
            list.Add(Shape.Tail[i].Mesh, _tail[i] * ToWorld, Material);
        list.Add(Shape.Jaw.Mesh, Mirror * _leftJaw * ToWorld, Material);
        list.Add(Shape.Jaw.Mesh, _rightJaw * ToWorld, Material);

        var (legs, up) = (Shape.Legs, _thorax.Y.AsVector3());
        for (var leg = 0; leg < _feet.Length; leg++)
        {
            var (hip, foot) = (Vector3.Transform(legs.Hip(leg), _thorax), _feet[leg]);
            var bend = up + Vector3.TransformNormal(legs.Outward(leg), _thorax) * (0.3f + _pose[Curl]);
            var knee = legs.Bones.Joint(hip, foot, bend);
            var axle = Vector3.Cross(knee - hip, foot - knee).Normalized;
            list.Add(legs.Thigh, Span(hip, knee, legs.Bones.Upper, axle) * ToWorld, Material);
            list.Add(legs.Shin, Span(knee, foot, legs.Bones.Lower, axle) * ToWorld, Material);
        }
    }

    protected override void Move(in Travel travel)
    {
        Animator.Sample(_pose);
        _gait.Advance(Shape.Legs, travel, ToWorld);
        var turning = travel.Seconds > 0 ? travel.Turn / travel.Seconds : 0;
        _trail = float.Lerp(_trail, Math.Clamp(turning * -0.09f, -0.5f, 0.5f), travel.Follow(12));
        MoveBody();
        for (var leg = 0; leg < _feet.Length; leg++)
            _feet[leg] = Foot(leg, travel);
        foreach (var (bone, node) in _sockets)
            Carry(node, bone);
        MoveSaddle();
    }

    private static Matrix4x4 Span(Vector3 from, Vector3 to, float length, Vector3 axle)
    {
        var along = to - from;
        var up = Vector3.Cross(along, axle).Normalized;
        return Matrix4x4.Create(axle.AsVector4(), up.AsVector4(), (along / length).AsVector4(), new Vector4(from, 1));
    }

    private void MoveBody()
    {
        var sway = MathF.Sin(_gait.Phase * MathF.Tau) * _gait.Effort;
        var bob = MathF.Sin(_gait.Phase * 2 * MathF.Tau) * _gait.Effort;
        var centre = new Vector3(0, Shape.Ride + _pose[Lift] - _pose[Drop] / Size + bob * 0.02f, _pose[Lunge]);
        Pose(centre, sway, bob);
        // A body rolled onto its back lies on its shell, however tall that is, and not in the ground. What the rules
        // raise it by for its drop does not hold it up.
        if (MathF.Cos(_pose.Radians(Roll)) < 0)
        {
            var lowest = Lowest(Matrix4x4.Identity) + _pose[Drop] / Size;
            if (lowest < 0)
                Pose(centre -= Vector3.UnitY * lowest, sway, bob);
        }
        // Turned over by its node instead, it lies on its shell in the space of the node's parent, where the ground is;
        // but only down to that ground, for below it the body is being buried on purpose.
        var turn = Node.LocalRotation;
        if (Vector3.Transform(Vector3.UnitY, turn).Y < 0)
        {
            var lying =
                Matrix4x4.CreateScale(Size)
                * Matrix4x4.CreateFromQuaternion(turn)
                * Matrix4x4.CreateTranslation(0, MathF.Max(Node.LocalPosition.Y, 0), 0);
            // Horns that stand taller than the back would hold the back up in the air: the body tips on them instead,
            // until its back rests at their height too.
            var (tilt, gap) = (0f, Gap(lying));
            if (gap > 0.05f)
            {
                for (var degrees = -40; degrees <= 40; degrees += 2)
                {
                    Pose(centre, sway, bob, float.DegreesToRadians(degrees));
                    if (MathF.Abs(Gap(lying)) is var tipped && tipped < gap)
                        (tilt, gap) = (float.DegreesToRadians(degrees), tipped);
                }
                Pose(centre, sway, bob, tilt);
            }
            var lowest = Lowest(lying);
            if (lowest < 0)
                Pose(
                    centre + Vector3.Transform(Vector3.UnitY, Quaternion.Inverse(turn)) * (-lowest / Size),
                    sway,
                    bob,
                    tilt
                );
        }

        _leftJaw = Jaw(-1, _pose[LeftThrust]);
        _rightJaw = Jaw(1, _pose[RightThrust]);
    }

    private void Pose(Vector3 centre, float sway, float bob, float tilt = 0)
    {
        _thorax =
            Squashed(_pose[Squash])
            * Bone(
                centre,
                _pose.Radians(Pitch) + tilt,
                _pose.Radians(Yaw) + sway * 0.04f,
                _pose.Radians(Roll) + sway * 0.04f
            );

        var (parent, joints) = (_thorax, Shape.Tail.Count);
        var swing = (_pose.Radians(TailSway) + _trail - sway * 0.1f) / joints;
        for (var i = 0; i < joints; i++)
            parent = _tail[i] = Bone(Shape.Tail[i].Joint, _pose.Radians(TailBend) - bob * 0.03f, swing) * parent;
        _tail[joints - 1] = Matrix4x4.CreateScale(1 + _pose[Swell]) * parent;
    }

    /// <summary>How far above the thorax the part behind it rests, in a space that rig space is taken to.</summary>
    private float Gap(in Matrix4x4 space) =>
        Top(Shape.Tail[0].Mesh, _tail[0] * space) - Top(Shape.Thorax, _thorax * space);

    /// <summary>How low the shell of the thorax and of the part behind it reach, in a space that rig space is taken to.</summary>
    private float Lowest(in Matrix4x4 space) =>
        MathF.Min(Top(Shape.Thorax, _thorax * space), Top(Shape.Tail[0].Mesh, _tail[0] * space));

    /// <summary>How low a part reaches when turned over: the lowest of three points along its rounded ridge, or of its own points.</summary>
    private static float Top(Mesh part, in Matrix4x4 bone)
    {
        var (middle, half) = (part.Center, (part.Max - part.Min) / 2);
        // Six tenths of the way to either end, a rounded shell is eight tenths as tall.
        var (top, ends) = (new Vector3(0, part.Max.Y, middle.Z), new Vector3(0, middle.Y + half.Y * 0.8f, 0));
        // A spout, a horn or a thorn that stands out of the shell is what the part rests on, wherever it stands.
        var lowest = float.MaxValue;
        foreach (var vertex in part.Vertices)
            lowest = MathF.Min(lowest, Vector3.Transform(vertex.Position, bone).Y);
        return MathF.Min(
            MathF.Min(Vector3.Transform(top, bone).Y, lowest),
            MathF.Min(
                Vector3.Transform(ends with { Z = middle.Z + half.Z * 0.6f }, bone).Y,
                Vector3.Transform(ends with { Z = middle.Z - half.Z * 0.6f }, bone).Y
            )
        );
    }

    private Matrix4x4 Jaw(float side, float thrust)
    {
        var joint = Shape.Jaw.Joint * new Vector3(side, 1, 1) + Vector3.UnitZ * thrust;
        return Bone(joint, -_pose.Radians(JawLift), side * (_pose.Radians(JawSpread) - thrust)) * _thorax;
    }

    private Vector3 Foot(int leg, in Travel travel)
    {
        var foot = _gait[leg];
        if (_footTargets.Length > 0)
            foot = Vector3.Lerp(foot, Vector3.Transform(_footTargets[leg].Position, travel.ToLocal), TargetWeight);

        var (legs, side) = (Shape.Legs, leg < 4 ? -1 : 1);
        if (leg % 4 == 0)
        {
            var paw = _pose[Paw] * side;
            var raised = new Vector3(side * (0.36f + 0.1f * paw), 0.04f + 0.2f * paw, 0.7f + 0.16f * paw) * legs.Reach;
            foot = Vector3.Lerp(foot, Vector3.Transform(raised, _thorax), _pose[Rear]);
        }

        var kick = _pose[Twitch] * (SpiderLegs.Leads(leg) ? 1 : -1);
        var folded = (legs.Outward(leg) * (0.36f + kick) - Vector3.UnitY * (0.62f + kick / 2)) * legs.Reach;
        return Vector3.Lerp(foot, Vector3.Transform(folded, _thorax), _pose[Curl]);
    }

    private void MoveSaddle()
    {
        var seat = Shape.Saddle - Vector3.Up * Shape.Ride;
        seat = Shape.HasAbdomen
            ? Vector3.Transform(seat - Shape.Tail[0].Joint, _tail[0])
            : Vector3.Transform(seat, _thorax);
        Saddle.LocalPosition = (seat with { Y = MathF.Max(seat.Y, 0) }) * Size;
    }

    private void Carry(Node socket, SpiderBone bone)
    {
        var matrix = bone switch
        {
            SpiderBone.Thorax => _thorax,
            SpiderBone.Abdomen => _tail[0],
            SpiderBone.LeftJaw => _leftJaw,
            _ => _rightJaw,
        };
        // Squash shears a turned bone slightly, which a node cannot do: take the nearest upright axes.
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        socket.LocalPosition = matrix.Translation * Size;
        socket.LocalRotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -z, y));
        socket.LocalScale = new Vector3(x.Length(), y.Length(), z.Length()) * Size;
    }
}
