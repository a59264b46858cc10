namespace Broodkeeper.Scorpions.States;

/// <summary>Walks to a point, until it is there or sees an enemy.</summary>
public class MovementState(Scorpion scorpion) : ScorpionState<Vector3>(scorpion)
{
    protected virtual float Speed => Scorpion.Model.Speed;

    public override IEnumerator<Wait> Execute()
    {
        Scorpion.Agent.Speed = Speed;
        if (!IsInWaiting())
            Scorpion.Agent.Destination = Argument;
        do yield return Wait.Frame;
        while (Scorpion.ShowWalking(IsInWaiting()));
        if (!Scorpion.IsDead)
            ExitState();
    }

    protected virtual bool IsInWaiting() => IsStrolling;

    protected virtual void ExitState() => Request<IdleState>();
}
