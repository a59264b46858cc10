namespace Broodkeeper.Players;

/// <summary>Keeps the player's feet planted while its body moves, and steps them after it one group at a time.</summary>
public sealed class IKLegsAnimator : Behaviour
{
    private const float BlendSeconds = 0.2f;

    private readonly LimbsGroup[] _groups;

    /// <param name="groups">The feet's targets: children of the body, at rest. Those of a group step together.</param>
    public IKLegsAnimator(IEnumerable<IEnumerable<Node>> groups) =>
        _groups = [.. groups.Select(group => new LimbsGroup([.. group.Select(target => new LimbData(target))]))];

    public required GroundCast Ground { get; init; }
    public required Body RigidBody { get; init; }
    public required Node RotationBody { get; init; }
    public required SpiderRig Rig { get; init; }

    /// <summary>A walking foot lands this many of the shortest steps ahead of its rest point.</summary>
    public float StepMultiplier { get; init; } = 1.1f;

    public float MinStepSize { get; init; } = 0.7f;
    public float StepHeight { get; init; } = 1;
    public float StepDuration { get; init; } = 0.2f;

    private bool IsMoving => RigidBody.Velocity != Vector3.Zero;

    /// <summary>Off hands the legs to the animation clips.</summary>
    public void SetActiveIK(bool value)
    {
        Tween.Kill(this);
        Tween.Value(Rig.TargetWeight, value ? 1 : 0, BlendSeconds, weight => Rig.TargetWeight = weight).Target(this);
    }

    /// <summary>Spreads the feet from where they were authored; repeated calls do not add up.</summary>
    public void SetStartOffset(float offset)
    {
        foreach (var limb in _groups.SelectMany(group => group.Limbs))
        {
            // In the body's own space, which stays meaningful while the player is shrunk to nothing.
            limb.RestPosition = limb.RestDefaultPosition + limb.RestDefaultPosition.Normalized * offset;
            limb.PlantAt(RotationBody.TransformPoint(limb.RestPosition));
        }
    }

    protected override void OnStarted()
    {
        SetStartOffset(0);
        StartRoutine(Walk());
    }

    protected override void PhysicsStep()
    {
        var lead = IsMoving ? RotationBody.Forward * (MinStepSize * StepMultiplier) : Vector3.Zero;
        foreach (var group in _groups)
        foreach (var limb in group.Limbs)
            limb.DesiredPosition = Ground.Project(RotationBody.TransformPoint(limb.RestPosition) + lead, Node.Up);
    }

    // The body moves in every frame, not only in physics steps, and would drag the targets along.
    protected override void LateUpdate()
    {
        foreach (var group in _groups)
        foreach (var limb in group.Limbs)
            limb.LimbTarget.Position = limb.ShownPosition;
    }

    private IEnumerator<Wait> Walk()
    {
        while (true)
        {
            foreach (var group in _groups)
            {
                if (!NeedsStep(group))
                    continue;
                for (var time = 0f; time < StepDuration; time += Time.DeltaTime)
                {
                    Swing(group, time / StepDuration);
                    yield return Wait.Frame;
                }
                foreach (var limb in group.Limbs)
                    limb.PlantAt(limb.DesiredPosition);
            }
            yield return Wait.Frame;
        }
    }

    private bool NeedsStep(LimbsGroup group)
    {
        foreach (var limb in group.Limbs)
            if (Vector3.DistanceSquared(limb.LastPosition, limb.DesiredPosition) >= MinStepSize * MinStepSize)
                return true;
        return false;
    }

    private void Swing(LimbsGroup group, float fraction)
    {
        var lift = Node.Up * (MathF.Sin(fraction * MathF.PI) * StepHeight);
        foreach (var limb in group.Limbs)
            limb.ShownPosition = Vector3.Lerp(limb.LastPosition, limb.DesiredPosition, fraction) + lift;
    }

    /// <summary>Feet that step together.</summary>
    private sealed record LimbsGroup(LimbData[] Limbs);

    /// <summary>One foot. Its rest points are in the body's space, the others in the world.</summary>
    private sealed class LimbData(Node target)
    {
        public Node LimbTarget => target;
        public Vector3 RestDefaultPosition { get; } = target.LocalPosition;
        public Vector3 RestPosition { get; set; }
        public Vector3 DesiredPosition { get; set; }
        public Vector3 LastPosition { get; private set; }
        public Vector3 ShownPosition { get; set; }

        public void PlantAt(Vector3 point) => ShownPosition = LastPosition = DesiredPosition = point;
    }
}
