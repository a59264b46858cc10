/*
 * Moves foot targets by code in two stages. PhysicsStep compares the node's position and rotation
 * with those of the step before and picks one of three paths: Stand plants the feet, Move sends
 * off one lagging foot, ComeToRest brings feet home one by one. It then advances the feet in the
 * air, and LateUpdate writes the resulting points to the targets. A foot's Last, Goal and Shown
 * are world points, while DefaultPosition is in the node's space.
 */
namespace Broodkeeper.Players;

/// <summary>A scurrying walk for its node: in each physics step, the foot that lags furthest behind sets off.</summary>
/// <param name="limbTargets">The feet's targets: children of the node, at rest.</param>
public sealed class ProceduralAnimator(IEnumerable<Node> limbTargets) : Behaviour
{
    private const float RestTolerance = 0.005f;

    private readonly ProceduralLimb[] _limbs = [.. limbTargets.Select(target => new ProceduralLimb(target))];
    /// <summary>
    /// Null means that the feet have no valid points yet: the next physics step plants them, and
    /// until then LateUpdate leaves the targets alone.
    /// </summary>
    private Vector3? _lastBodyPosition;
    private Quaternion _lastBodyRotation;
    private bool _allLimbsResting;

    public required GroundCast Ground { get; init; }
    public float StepSize { get; init; } = 1;
    public float StepHeight { get; init; } = 1;

    /// <summary>Physics steps that a foot spends in the air.</summary>
    public int Smoothness { get; init; } = 1;

    /// <summary>Units ahead of its rest point at which a walking foot lands.</summary>
    public float FeetOffset { get; init; }

    // A pooled walker is placed after it is switched on, so its feet are found at the next step.
    protected override void OnEnabled() => _lastBodyPosition = null;

    protected override void PhysicsStep()
    {
        if (_lastBodyPosition is not { } last)
            Stand();
        else if (Node.Position != last)
            Move(Node.Position - last);
        else if (!_allLimbsResting || Node.Rotation != _lastBodyRotation)
            ComeToRest();
        (_lastBodyPosition, _lastBodyRotation) = (Node.Position, Node.Rotation);

        // Runs after the choice above, so a foot that has just set off makes its first move in the
        // same step.
        foreach (var limb in _limbs)
            if (limb.IsMoving)
                Swing(limb);
    }

    /// <summary>
    /// The targets are children of the node and move with it, so their world positions are written
    /// again in every frame to hold planted feet still.
    /// </summary>
    protected override void LateUpdate()
    {
        if (_lastBodyPosition is not null)
            foreach (var limb in _limbs)
                limb.Target.Position = limb.Shown;
    }

    private Vector3 RestOf(ProceduralLimb limb) => Node.TransformPoint(limb.DefaultPosition);

    private void Stand()
    {
        foreach (var limb in _limbs)
            limb.PlantAt(RestOf(limb));
        _allLimbsResting = true;
    }

    private void Move(Vector3 velocity)
    {
        // Starting from StepSize makes it the threshold: a foot must lag by more than that, and by
        // more than the feet checked before it. Feet in the air are passed over.
        var (chosen, greatestNeed) = ((ProceduralLimb?)null, StepSize);
        foreach (var limb in _limbs)
            if (
                !limb.IsMoving
                && Vector3.Distance(limb.Last, RestOf(limb) + velocity) is var need
                && need > greatestNeed
            )
                (chosen, greatestNeed) = (limb, need);
        if (chosen is null)
            return;

        var desired = RestOf(chosen);
        // The lead grows with the distance covered in this physics step: a foot 1.2 units behind a
        // body that moved 0.1 aims 0.12 past its rest point.
        var overshoot = (desired - chosen.Shown) * velocity.Length();
        chosen.SetOff(Ground.Project(desired + overshoot, Node.Up) + Node.Forward * FeetOffset);
        _allLimbsResting = false;
    }

    private void ComeToRest()
    {
        // Assumed true until a foot proves otherwise. One that is flying or out of place clears
        // it, so this method runs again in the next step; once it stays true, only a turn or a
        // move wakes the feet.
        _allLimbsResting = true;
        foreach (var limb in _limbs)
        {
            var rest = Ground.Project(RestOf(limb), Node.Up);
            if (Vector3.Distance(rest, limb.Last) <= RestTolerance && !limb.IsMoving)
                continue;
            _allLimbsResting = false;
            if (limb.IsMoving)
                continue;
            limb.SetOff(rest);
            return;
        }
    }

    private void Swing(ProceduralLimb limb)
    {
        // With a Smoothness of 3 the foot is shown at 1/4, 2/4 and 3/4 of the way, highest at the
        // middle, and is planted on the fourth call. With 0 it lands on the first.
        var fraction = ++limb.StepsFlown / (Smoothness + 1f);
        if (fraction >= 1)
            limb.PlantAt(limb.Goal);
        else
            limb.Shown =
                Vector3.Lerp(limb.Last, limb.Goal, fraction) + Node.Up * (MathF.Sin(fraction * MathF.PI) * StepHeight);
    }

    private sealed class ProceduralLimb(Node target)
    {
        public Node Target => target;
        public Vector3 DefaultPosition { get; } = target.LocalPosition;
        public Vector3 Last { get; private set; }
        public Vector3 Goal { get; private set; }
        public Vector3 Shown { get; set; }
        public bool IsMoving { get; private set; }
        public int StepsFlown { get; set; }

        public void SetOff(Vector3 goal) => (Goal, IsMoving, StepsFlown) = (goal, true, 0);

        public void PlantAt(Vector3 point) => (Last, Shown, IsMoving) = (point, point, false);
    }
}
