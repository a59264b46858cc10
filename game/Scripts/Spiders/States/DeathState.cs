/*
 * Books the body's return to the pool, lets a burning spider run, then collapses it and calls
 * Death, which a subclass overrides to change the fall. No successor is requested, so the
 * machine's run ends here.
 */
namespace Broodkeeper.Spiders.States;

/// <summary>A burning spider runs off first; then it falls on its back, lies a while and sinks.</summary>
public class DeathState(Spider spider) : SpiderState(spider), IStateWithParams
{
    private const float PoolDelay = 50.4f;
    private const float BurningRun = 5;
    private const float FlipSeconds = 0.3f;

    private bool _isBurning;

    public void SetArgs(object[] args)
    {
        if (args is [bool isBurning, ..])
            _isBurning = isBurning;
    }

    public override IEnumerator<Wait> Execute()
    {
        // Called before the run, so the time spent burning counts towards the delay.
        Spider.ReturnToPool(PoolDelay);
        if (_isBurning)
        {
            Spider.Agent.Destination = Spider.Node.Position.GetPointInRadius(Rng.Game.Range(0f, 360f), BurningRun);
            Spider.FireParticle.SetActive(true);
            while (Spider.ShowWalking(Spider.IsUnderWay))
                yield return Wait.Frame;
        }
        Spider.Collapse(SpiderModel.REMOVE_DELAY);
        Death();
        yield return Wait.Frame;
    }

    /// <summary>
    /// The machine keeps this object for later runs, so neither fire nor flag may outlast this one.
    /// </summary>
    public override void EndExit()
    {
        Spider.FireParticle.SetActive(false);
        _isBurning = false;
    }

    /// <summary>How the body goes down.</summary>
    protected virtual void Death()
    {
        Spider.Animator.Enabled = false;
        Spider.Body.TweenLocalJump(new Vector3(0, 0.3f, 0), 1, FlipSeconds);
        Spider.Body.TweenLocalRotation(new Vector3(-180, 0, 0), FlipSeconds);
    }
}
