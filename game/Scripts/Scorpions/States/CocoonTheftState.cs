namespace Broodkeeper.Scorpions.States;

/// <summary>Walks to a barn cocoon and works it loose. The place is not booked, so someone else may be quicker.</summary>
public sealed class CocoonTheftState(ScorpionRaider raider, Barn barn) : ScorpionState<BarnPoint>(raider)
{
    private const float TheftSeconds = 10;

    private ScorpionRaider Raider { get; } = raider;

    public override IEnumerator<Wait> Execute()
    {
        if (Argument is not { } point)
            yield break;

        var goal = point.CocoonTransform.Position.Flat;
        for (var isReached = false; !isReached; )
        {
            Raider.Agent.Destination = goal;
            isReached = !Raider.ShowWalking(Raider.Node.GetSqrDistance(goal) > Raider.Model.AttackRadius.GetSqr());
            if (!barn.IsAvailable(point) || Raider.FindEnemy() is not null)
                Request<IdleState>();
            yield return Wait.Frame;
        }

        Raider.Agent.Stop();
        Raider.Animator.SetBool(AnimatorParameters.CocoonTheft, true);
        // Counted in frames, so that a death ends the wait.
        for (var elapsed = 0f; elapsed < TheftSeconds; elapsed += Time.DeltaTime)
            yield return Wait.Frame;

        if (!Raider.IsDead && barn.IsAvailable(point))
        {
            Raider.Stack.Add(point.CocoonTransform);
            point.RemoveWithoutAnimation();
            Raider.RaiderParams.WithCocoon = true;
        }
        Request<IdleState>();
    }

    public override void EndExit() => Raider.Animator.SetBool(AnimatorParameters.CocoonTheft, false);
}
