namespace Broodkeeper.Spiders.States;

/// <summary>Walks to a point. A spider that is still under way keeps the destination it has.</summary>
public class MovementState(Spider spider) : SpiderState(spider), IStateWithParams
{
    private Vector3 _destinationPoint;

    public void SetArgs(object[] args)
    {
        if (args is [Vector3 point])
            _destinationPoint = point;
    }

    public override IEnumerator<Wait> Execute()
    {
        if (!IsInWaiting())
            Spider.Agent.Destination = _destinationPoint;
        do yield return Wait.Frame;
        while (Spider.ShowWalking(IsInWaiting()));
        Request<IdleState>();
    }

    protected virtual bool IsInWaiting() => Spider.IsUnderWay;
}
