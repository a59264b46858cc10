namespace Broodkeeper.Scorpions.States;

/// <summary>Attacks an enemy in sight, or picks another point around the start point, which is its argument.</summary>
public class IdleState(Scorpion scorpion) : ScorpionState<Vector3>(scorpion)
{
    protected virtual Vector3 RoamingCentre => Argument;

    public override IEnumerator<Wait> Execute()
    {
        // Stepping each frame, and not waiting on a condition, lets a death take effect at once.
        do yield return Wait.Frame;
        while (IsInWaiting());
        ExitState(Scorpion.FindEnemy());
    }

    protected virtual bool IsInWaiting() => IsStrolling;

    protected virtual void ExitState(IHealth? enemy)
    {
        if (enemy is not null)
            Request<AttackState>(enemy);
        else
            Request<MovementState>(Beast.RoamingPoint(RoamingCentre, Scorpion.Model.WalkingRadius));
    }
}
