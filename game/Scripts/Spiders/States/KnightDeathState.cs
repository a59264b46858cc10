namespace Broodkeeper.Spiders.States;

/// <summary>An animated death, for the spiders too heavy to flip.</summary>
public sealed class KnightDeathState(Spider spider) : DeathState(spider)
{
    private const float Lift = 0.4f;

    protected override void Death()
    {
        Spider.Animator.SetTrigger(AnimatorParameters.Death);
        Spider.Body.LocalPosition += Vector3.Up * Lift;
    }
}
