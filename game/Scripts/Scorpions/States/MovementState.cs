/*
 * Walks towards the argument one frame at a time, then hands over to idle, which decides what
 * comes next.
 */
namespace Broodkeeper.Scorpions.States;

/// <summary>Walks to a point, until it is there or sees an enemy.</summary>
public class MovementState(Scorpion scorpion) : ScorpionState<Vector3>(scorpion)
{
    public override IEnumerator<Wait> Execute()
    {
        SetSpeed();
        // A scorpion already strolling keeps its current destination.
        if (!IsInWaiting())
            Scorpion.Agent.Destination = Argument;
        do yield return Wait.Frame;
        while (Scorpion.ShowWalking(IsInWaiting()));
        // A dead scorpion must not request idle over its death.
        if (!Scorpion.IsDead)
            ExitState();
    }

    protected virtual void SetSpeed() => Scorpion.Agent.Speed = Scorpion.Model.Speed;

    protected virtual bool IsInWaiting() => IsStrolling;

    protected virtual void ExitState() => Request<IdleState>();
}
