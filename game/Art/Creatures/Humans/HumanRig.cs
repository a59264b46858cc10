using static Broodkeeper.Art.HumanChannel;
using static Broodkeeper.Art.HumanLook;

namespace Broodkeeper.Art;

/// <summary>Poses and draws a human. Its legs turn with the ground that it covers, so its feet do not slide.</summary>
public sealed class HumanRig : CreatureRig
{
    /// <summary>How far ahead of the hips a foot lands.</summary>
    private const float HalfStep = 0.38f;
    private const float HipWidth = 0.16f;

    /// <summary>The furthest aside that the legs turn their swing; a body shoved further aside sidesteps as well as it can.</summary>
    private const float MaxAside = 1.1f;

    /// <summary>The least share of its height that a standing figure shows on screen.</summary>
    private const float ShownHeight = 0.82f;

    private readonly Pose<HumanChannel> _pose = new();
    private float _phase;

    /// <summary>Radians aside from straight ahead that the legs swing in, towards where the body goes.</summary>
    private float _heading;

    /// <summary>From 0 when standing to 1 when walking.</summary>
    private float _pace;
    private Matrix4x4 _torso;
    private Matrix4x4 _head;
    private Matrix4x4 _leftArm;
    private Matrix4x4 _rightArm;
    private Matrix4x4 _leftLeg;
    private Matrix4x4 _rightLeg;
    private Matrix4x4 _tool;

    public HumanRig() => Radius = 3;

    public required HumanLook Look { get; set; }

    /// <summary>Follows the end of the tool and stays upright, for a flame or a muzzle flash.</summary>
    public required Node ToolTip { get; init; }

    protected override float Size => Look.Size;

    public override void Draw(DrawList list)
    {
        list.Add(Look.Torso, _torso * ToWorld, Material);
        list.Add(Look.Head, _head * ToWorld, Material);
        list.Add(Look.Arm, _leftArm * ToWorld, Material);
        list.Add(Look.Arm, _rightArm * ToWorld, Material);
        list.Add(Look.Leg, _leftLeg * ToWorld, Material);
        list.Add(Look.Leg, _rightLeg * ToWorld, Material);
        if (_pose[Bare] > 0.99f)
            return;
        var shrink = Matrix4x4.CreateScale(1 - _pose[Bare]);
        var hat = shrink * Bone(Vector3.UnitY * _pose[HatLift], -_pose[HatLift] * 0.6f);
        list.Add(Look.Hat, hat * _head * ToWorld, Material);
        list.Add(Look.Tool, shrink * _tool * ToWorld, Material);
    }

    protected override void Move(in Travel travel)
    {
        Animator.Sample(_pose);
        // Whoever moves the body, a shove from the crowd as much as its own walk, the legs step the way it goes: back
        // steps for a body going backwards, and steps turned aside for one going aside.
        var distance = travel.Step.Length();
        if (travel.Seconds > 0 || travel.IsFirst)
            _pace = float.Lerp(_pace, distance > 0.05f * travel.Seconds ? 1 : 0, travel.Follow(14));
        if (distance > 0.002f)
        {
            var heading = MathF.Atan2(travel.Step.X, travel.Step.Z);
            var isBackwards = MathF.Abs(heading) > MathF.PI / 2;
            heading = Math.Clamp(
                isBackwards ? heading - MathF.CopySign(MathF.PI, heading) : heading,
                -MaxAside,
                MaxAside
            );
            _heading = float.Lerp(_heading, heading, travel.Follow(10));
            // Shorter steps while the pace builds, so that the planted foot moves with the ground all the same.
            var advance = distance / (4 * HalfStep * MathF.Max(_pace, 0.25f));
            _phase = ((_phase + (isBackwards ? -advance : advance)) % 1 + 1) % 1;
        }

        // The planted foot passes under the hips at an even speed; the other is drawn up and swung forward.
        var pace = _pace * (1 - _pose[Limp]);
        var reach = (1 - 4 * MathF.Abs(_phase - 0.5f)) * pace;
        var stride = MathF.Asin(reach * HalfStep / LegLength) + _pose.Radians(Stride);
        var tuck = MathF.Sin(_phase * MathF.Tau) * pace * 0.3f;
        var hips = LegLength * float.Lerp(1, MathF.Cos(stride), 0.7f);
        var bundle = new Vector3(0.3f / Look.Shoulder, 1, 0.8f) / Size;
        var figure =
            Matrix4x4.CreateScale(Vector3.Lerp(Vector3.One, bundle, _pose[Bundled]))
            * Squashed(_pose[Squash])
            * Bone(new(0, _pose[Lift], _pose[Lunge]), _pose.Radians(Topple));

        _leftLeg = Leg(-1, hips, stride, tuck) * figure;
        _rightLeg = Leg(1, hips, -stride, -tuck) * figure;
        _torso =
            Bone(
                new(0, hips, 0),
                _pose.Radians(Bow),
                _pose.Radians(Twist) - reach * 0.14f,
                _pose.Radians(Lean) + tuck * 0.15f
            ) * figure;
        _head = Bone(new(0, TorsoHeight, 0), _pose.Radians(Nod), _pose.Radians(Glance) + reach * 0.1f) * _torso;

        var swing = -MathF.Cos(_phase * MathF.Tau) * pace * _pose[ArmSwing];
        _leftArm = Arm(-1, _pose.Radians(LeftArm) - swing * 0.9f, _pose.Radians(LeftSpread));
        _rightArm = Arm(1, _pose.Radians(RightArm) + swing * 0.35f, _pose.Radians(RightSpread));
        _tool =
            Bone(default, 0, roll: -_pose.Radians(Flourish))
            * Bone(new(0, -ArmLength, 0), MathF.PI / 2 + _pose.Radians(Wrist))
            * _rightArm;
    }

    /// <summary>Slants the figure away from a camera overhead, which would otherwise see nothing but its hat.</summary>
    protected override void Present(DrawList list)
    {
        var sight = (ToWorld.Translation - list.CameraPosition).Normalized;
        var lacking = MathF.Max(ShownHeight - sight.Flat.Length(), 0) * (1 - _pose[Limp]);
        var slant = (list.CameraRotation * Vector3.Forward).Flat.Normalized * lacking;
        ToWorld *= Matrix4x4.Identity with { Y = new Vector4(slant + Vector3.Up, 0) };
        ToolTip.Position = Vector3.Transform(Vector3.UnitY * Look.ToolLength, _tool * ToWorld);
    }

    private Matrix4x4 Leg(float side, float height, float forward, float tuck) =>
        Matrix4x4.CreateScale(1, 1 - MathF.Max(tuck, 0), 1)
        * Bone(new(side * HipWidth, height, 0), -forward, _heading, side * _pose.Radians(Straddle));

    private Matrix4x4 Arm(float side, float forward, float spread) =>
        Bone(new(side * Look.Shoulder, TorsoHeight - 0.12f, 0), -forward, roll: side * spread) * _torso;
}
