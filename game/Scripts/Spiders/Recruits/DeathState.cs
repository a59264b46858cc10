namespace Broodkeeper.Spiders.Recruits;

/// <summary>An animated death on the spot.</summary>
public sealed class DeathState(ScorpionRecruit recruit) : States.DeathState(recruit)
{
    protected override void Death() => Spider.Animator.SetTrigger(AnimatorParameters.Death);
}
