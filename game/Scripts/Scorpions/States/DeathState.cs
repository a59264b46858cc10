namespace Broodkeeper.Scorpions.States;

/// <summary>The body lies a while, sinks, and goes back to the pool.</summary>
public sealed class DeathState(Scorpion scorpion) : State
{
    private const float PoolDelay = 50.6f;

    public override IEnumerator<Wait> Execute()
    {
        scorpion.ReturnToPool(PoolDelay);
        scorpion.Animator.SetTrigger(AnimatorParameters.Death);
        scorpion.Collapse(ScorpionModel.REMOVE_DELAY);
        yield return Wait.Frame;
    }
}
