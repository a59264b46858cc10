/*
 * Takes a claimed cocoon as its argument, walks the child there, bites it at even intervals, then
 * removes it and returns the child to the pool. While _point is set the claim is open, and EndExit
 * gives the cocoon back to the barn. No successor is requested, so the machine's run ends with
 * this state.
 */
namespace Broodkeeper.Spiders.States;

/// <summary>A hatchling walks to the cocoon it claimed, feeds on it, and gives way to the adult.</summary>
public sealed class TransformationState(Child child, Barn barn) : State, IStateWithParams
{
    private const float TRANSFORMATION_TIME = 5;
    private const int Bites = 3;
    private const float ShakeSeconds = 0.5f;

    private BarnPoint? _point;

    public void SetArgs(object[] args)
    {
        if (args is [BarnPoint point])
            _point = point;
    }

    public override IEnumerator<Wait> Execute()
    {
        if (_point is not { } point)
            yield break;

        var destination = point.CocoonTransform.Position with { Y = child.Node.Position.Y };
        child.Agent.Destination = destination;
        while (child.ShowWalking(!child.IsAt(destination)))
            yield return Wait.Frame;

        child.Animator.SetTrigger(AnimatorParameters.Transformation);
        child.Agent.Stop();
        for (var (timer, bite) = (0f, 1); bite <= Bites; bite++)
        {
            // The timer carries over between bites: with 5 seconds and 3 bites, blood shows at
            // about 1.67, 3.33 and 5 seconds.
            for (; timer < TRANSFORMATION_TIME * bite / Bites; timer += Time.DeltaTime)
                yield return Wait.Frame;
            point.Cocoon.ShowBlood();
        }

        Moult();
        yield return Wait.Seconds(ShakeSeconds);
        // The machine takes one more step before it obeys a death request, so without this check a
        // child killed while shaking would still use up the cocoon.
        if (child.IsDead)
            yield break;
        // Cleared first, so that EndExit does not hand back a spent cocoon.
        _point = null;
        point.RemoveCocoon();
        child.ReturnToPool(0);
    }

    public override void EndExit()
    {
        if (_point is not null)
            barn.AddCocoon(_point);
        _point = null;
    }

    private void Moult()
    {
        child.PlaySound(SoundFxType.SpiderSpawn);
        child.Node.KillTweens();
        child.Node.ShakeScale(ShakeSeconds, new Vector3(0.3f), 3, 90);
        child.Node.TweenScale(0.5f, 0.1f).Ease(Ease.OutSine).Delay(ShakeSeconds);
        child.Agent.Enabled = false;
    }
}
