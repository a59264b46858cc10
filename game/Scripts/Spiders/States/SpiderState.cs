namespace Broodkeeper.Spiders.States;

/// <summary>A state of an army spider.</summary>
public abstract class SpiderState(Spider spider) : State
{
    protected static Node Player => GameManager.Instance.UnitsManager.PlayerTransform;

    protected Spider Spider { get; } = spider;

    /// <summary>Still walking to a point that the player has not left behind.</summary>
    protected bool IsFollowing =>
        Spider.IsUnderWay && Player.GetSqrDistance(Spider.Agent.Destination) <= Spider.Model.WalkingRadius.GetSqr();
}
