/*
 * Plays the laying cycle as one routine: the body lifts and bends towards the target while the
 * lips open, the caller's action runs, and then everything goes back. IsInPlanting decides who
 * drives the joints: while it is set the tweens do, and otherwise Update writes the sway to those
 * from IdleAnimStartBoneIndex on. Both StandUp and Update work from _bonesData, which OnCreated
 * fills from the skin. Purchasing stands apart and only brings the body to its resting height.
 */
namespace Broodkeeper.Nest;

/// <summary>Moves the ovipositor's jointed body: it sways, bends over a haven to lay, and rises when bought.</summary>
public sealed class OvipositorAnimator : Behaviour
{
    /// <summary>Degrees of bend from the root to the tip.</summary>
    public const float TILT_ANGLE = 190;
    public const float CLOSE_POSITION = 0.3f;
    public const float CLOSE_HEIGHT = 1.4f;
    public const float OPEN_POSITION = 1;
    public const float OPEN_HEIGHT = 0.9f;
    public const float OPEN_ANGLE = 50;

    private const float TiltDuration = 2;
    private const float AnimationDuration = 2;
    private const float PauseSeconds = 0.3f;
    private const float RestHeight = -5;
    private const float LayingHeight = -1;
    private const float BulgeStart = -1.1f;
    private const float BulgeEnd = 1.2f;
    private const int IdleAnimStartBoneIndex = 6;
    private const float RiseDelay = 0.5f;
    private const float RiseSeconds = 3;

    /// <summary>Radians of phase a second.</summary>
    private const float SwaySpeed = 2;

    /// <summary>Degrees.</summary>
    private const float SwayPower = 5;

    private readonly List<OvipositorBoneData> _bonesData = [];

    public required Node Body { get; init; }
    public required ParticleEffect GroundFX { get; init; }
    public required OvipositorSkin MainMesh { get; init; }

    public bool IsInPlanting { get; private set; }

    /// <summary>Seconds for the tilt, the pause, and standing up at half the pace.</summary>
    public float PlantingDuration => TiltDuration * 3 + PauseSeconds;

    /// <summary>Bends towards a point on the ground, and runs the action when the lips are over it.</summary>
    public void PlantingAnimation(float x, float z, Action plantingAction) =>
        StartRoutine(Plant(new Vector3(x, Node.Position.Y, z), plantingAction));

    public void Purchasing(bool withAnimation)
    {
        if (!withAnimation)
        {
            Body.LocalPosition = Body.LocalPosition with { Y = RestHeight };
            return;
        }
        GroundFX.Play();
        Body.TweenLocalY(RestHeight, RiseSeconds).Delay(RiseDelay);
        StartRoutine(SettleDust());

        IEnumerator<Wait> SettleDust()
        {
            // The dust stops at 3.5 s, when the delayed rise ends, and its node goes off a second
            // later.
            yield return Wait.Seconds(RiseDelay + RiseSeconds);
            GroundFX.Stop();
            yield return Wait.Seconds(1);
            GroundFX.Node.SetActive(false);
        }
    }

    protected override void OnCreated()
    {
        MainMesh.Bulge = BulgeStart;
        foreach (var bone in MainMesh.Bones)
            _bonesData.Add(new OvipositorBoneData(bone, _bonesData.Count, Vector3.One));
        // The head goes last, so the indices before it match MainMesh.Bones. Its sway is doubled
        // on y and z: up to 10 degrees there against 5 on x.
        _bonesData.Add(new OvipositorBoneData(MainMesh.HeadBone, _bonesData.Count, new Vector3(1, 2, 2)));
        CloseLips();
    }

    protected override void Update()
    {
        // The sway would overwrite the bending tweens.
        if (IsInPlanting)
            return;
        for (var i = IdleAnimStartBoneIndex; i < _bonesData.Count; i++)
        {
            var data = _bonesData[i];
            data.Time += SwaySpeed * Time.DeltaTime;
            data.Bone.LocalRotation = data.Pose;
        }
    }

    /// <summary>
    /// The signs of x and z keep a lip in its own quadrant: from (-0.3, 0.3), a spread of 1 gives
    /// (-1, 1).
    /// </summary>
    private static Vector3 LipPlace(Node lip, float spread, float height) =>
        new(MathF.CopySign(spread, lip.LocalPosition.X), height, MathF.CopySign(spread, lip.LocalPosition.Z));

    private IEnumerator<Wait> Plant(Vector3 target, Action plantingAction)
    {
        IsInPlanting = true;
        // Up crossed with the direction gives a level axis square to it, so a turn about it tips
        // the body towards the target.
        Tilt(Vector3.Cross(Vector3.Up, target - Node.Position).Normalized);
        OpenLips();
        yield return Wait.Seconds(TiltDuration);
        plantingAction();
        yield return Wait.Seconds(PauseSeconds);
        StandUp();
        CloseLips();
    }

    private void Tilt(Vector3 axis)
    {
        Body.KillTweens();
        Body.TweenLocalY(LayingHeight, TiltDuration / 2);
        var bones = MainMesh.Bones;
        for (var i = 0; i < bones.Count; i++)
        {
            // With 10 bones, bone 0 gets no bend, bone 5 gets 95 degrees and bone 9 gets 171. They
            // apply to world rotations, so each is a bone's whole bend, not a step added to its
            // parent's.
            var bend = Quaternion.AngleAxis(TILT_ANGLE * i / bones.Count, axis);
            bones[i].TweenRotation(bend * bones[i].Rotation, TiltDuration).Ease(Ease.InSine);
        }
        MainMesh.Bulge = BulgeStart;
        // The bulge arrives at 2.2 s, between the action at 2 s and StandUp at 2.3 s.
        Tween.Value(BulgeStart, BulgeEnd, TiltDuration, place => MainMesh.Bulge = place).Ease(Ease.Linear).Delay(0.2f);
    }

    private void StandUp()
    {
        Body.KillTweens();
        // The 4 s descent outlasts the 2 s rotation tweens, so Update takes over only when the
        // joints are in place.
        Body.TweenLocalY(RestHeight, 2 * TiltDuration).OnComplete(() => IsInPlanting = false);
        for (var i = 0; i < _bonesData.Count; i++)
        {
            var data = _bonesData[i];
            // Time stood still during the laying, so Pose here is the one Update continues from,
            // and the sway resumes without a jump.
            data.Bone.TweenLocalRotation(i < IdleAnimStartBoneIndex ? data.RestPose : data.Pose, TiltDuration);
        }
    }

    private void OpenLips()
    {
        foreach (var (target, hint) in MainMesh.Lips)
        {
            var axis = Vector3.Cross(Vector3.Up, hint.LocalPosition - target.LocalPosition).Normalized;
            target
                .TweenLocalPosition(LipPlace(target, OPEN_POSITION, OPEN_HEIGHT), AnimationDuration)
                .Ease(Ease.InOutSine);
            // The turn is added to the current rotation, so it counts on CloseLips having brought
            // the lip back to identity.
            target.TweenLocalRotation(Quaternion.AngleAxis(OPEN_ANGLE, axis) * target.LocalRotation, AnimationDuration);
        }
    }

    private void CloseLips()
    {
        foreach (var (target, _) in MainMesh.Lips)
        {
            target
                .TweenLocalPosition(LipPlace(target, CLOSE_POSITION, CLOSE_HEIGHT), AnimationDuration)
                .Ease(Ease.OutSine);
            target.TweenLocalRotation(Quaternion.Identity, AnimationDuration);
        }
    }

    /// <summary>A joint's place in the sway. Each lags a radian behind the next, so a wave runs along the body.</summary>
    private sealed class OvipositorBoneData(Node bone, float phase, Vector3 powerMultiplier)
    {
        /// <summary>
        /// Read once, at construction, so the joints must be in their rest pose when OnCreated
        /// runs.
        /// </summary>
        private readonly Vector3 _baseRotation = bone.LocalRotation.EulerAngles;

        public Node Bone => bone;
        public float Time { get; set; } = phase;
        public Quaternion RestPose => Quaternion.Euler(_baseRotation);
        public Quaternion Pose => Quaternion.Euler(_baseRotation + MathF.Sin(Time) * SwayPower * powerMultiplier);
    }
}
