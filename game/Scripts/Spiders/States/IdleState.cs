namespace Broodkeeper.Spiders.States;

/// <summary>Decides what to do next; with nothing better, that is a walk to a point near the player.</summary>
public abstract class IdleState(Spider spider) : SpiderState(spider)
{
    public override IEnumerator<Wait> Execute()
    {
        // Stepping each frame, and not waiting on a condition, lets a death take effect at once.
        do yield return Wait.Frame;
        while (!Spider.IsDead && IsInWaiting());
        if (!Spider.IsDead)
            ExitState();
    }

    protected virtual bool IsInWaiting() => IsFollowing;

    protected virtual void ExitState() => Request<MovementState>(GetDestinationPoint());

    protected virtual Vector3 GetDestinationPoint() => Beast.RoamingPoint(Player.Position, Spider.Model.WalkingRadius);
}
