namespace Broodkeeper.Spiders.States;

/// <summary>Gives whoever spawned the spider a frame to place it.</summary>
public sealed class InitState(Spider spider) : SpiderState(spider)
{
    public override IEnumerator<Wait> Execute()
    {
        yield return Wait.Frame;

        if (!Spider.IsDead)
            Spider.HealthHandler.ResetHealth();

        Spider.Wake(Spider.Model.Speed, Spider.Model.RotationSpeed);
        Request<IdleState>();
    }
}
