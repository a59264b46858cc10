/*
 * Runs a civilian on three moods: calm, fleeing and fighting. Live first lets FindTarget look for
 * spiders and change the mood, then acts on the result in the same step. A flight begins only from
 * calm, and ends in a fight when a pursuer comes close, or in calm through MoveToRandomPoint.
 */
namespace Broodkeeper.Units;

/// <summary>Walks between waypoints, runs from spiders, and hits back only when cornered.</summary>
public sealed class CivilHuman(HumanParts parts) : Human(parts)
{
    private const float FleeDistance = 20;
    private const float WaypointReach = 2;
    private const float CorneredMargin = 0.1f;
    private const int PanicLayer = 1;
    private const float PanicWeight = 0.5f;

    private Mood _mood;
    private bool _hasWaypoint;

    private enum Mood
    {
        Calm,
        Fleeing,
        Fighting,
    }

    protected override bool IsMove => base.IsMove && !PresetUnit;

    public override void OnSpawn()
    {
        base.OnSpawn();
        _hasWaypoint = false;
        SetMood(Mood.Calm);
    }

    public override void Death()
    {
        // Calm clears the run flag and the panic layer, which would otherwise stay on over the
        // dead body.
        base.Death();
        SetMood(Mood.Calm);
    }

    protected override void Live()
    {
        FindTarget();
        Animator.SetBool(AnimatorParameters.IsMove, IsMove);
        if (_mood == Mood.Fighting)
            FightBack();
        else if (_mood == Mood.Fleeing)
            ReachTimer();
        else if (!PresetUnit)
            WaypointsMoving();
    }

    protected override void FindTarget()
    {
        if (_mood == Mood.Fighting)
        {
            base.FindTarget();
            if (Target is null || !Node.Reaches(Target, Fight.DetectionRadius))
                (Target, _mood) = (null, Mood.Calm);
            return;
        }

        Target = Registry.GetNearestTarget(Node, Fraction.Spider, Fight.DetectionRadius);
        if (Target is not { } pursuer)
            return;
        // The direction is taken once, as the flight begins; later calls refresh Target but do not
        // turn the runner.
        if (_mood == Mood.Calm)
            Flee((Node.Position - pursuer.Node.Position).Flat.Normalized);
        // Tested right after Flee, so a spider first noticed at close quarters takes the civilian
        // from calm to fighting in one call. A fighter with an attack radius of 2 corners it at
        // 2.1.
        if (Node.Reaches(pursuer, ReachOf(pursuer) + CorneredMargin))
            TransitionToFight(pursuer);
    }

    protected override void MoveToRandomPoint(bool ignoreDistantion)
    {
        // StopFlee comes last and forgets the waypoint, so the next calm step picks a new one.
        base.MoveToRandomPoint(ignoreDistantion);
        StopFlee();
    }

    private static float ReachOf(IHealth pursuer) =>
        pursuer switch
        {
            Player player => player.Model.DetectionRadius,
            Spider { Model: SpiderFighterModel model } => model.AttackRadius,
            _ => 0,
        };

    private void Flee(Vector3 direction)
    {
        // The first fright ends a preset unit's standing still, and it walks between waypoints
        // once calm.
        PresetUnit = false;
        SetMood(Mood.Fleeing);
        Node.Rotation = Quaternion.LookRotation(direction);
        StartWalking();
        // With the pursuer at x = 2 and the civilian at x = 5, it runs towards x = 25.
        Agent.Destination = Node.Position + direction * FleeDistance;
    }

    private void StopFlee()
    {
        (Target, _hasWaypoint) = (null, false);
        SetMood(Mood.Calm);
    }

    private void TransitionToFight(IHealth pursuer)
    {
        SetMood(Mood.Fighting);
        MoveToPoint(pursuer.Node.Position);
    }

    private void FightBack()
    {
        Attack();
        if (Target is null)
            _mood = Mood.Calm;
    }

    private void WaypointsMoving()
    {
        // A fight can end while the civilian stands still to hit.
        Agent.Speed = Movement.Speed;
        if (Agent.Enabled && (!_hasWaypoint || Agent.RemainingDistance <= WaypointReach))
            (Agent.Destination, _hasWaypoint) = (Registry.GetRandomWaypoint(), true);
    }

    /// <summary>
    /// Only fleeing turns on the run flag and the panic layer, so a flight must be left through
    /// here, while a fight can end by setting the field alone.
    /// </summary>
    private void SetMood(Mood mood)
    {
        _mood = mood;
        Animator.SetLayerWeight(PanicLayer, mood == Mood.Fleeing ? PanicWeight : 0);
        Animator.SetBool(AnimatorParameters.IsRun, mood == Mood.Fleeing);
    }
}
