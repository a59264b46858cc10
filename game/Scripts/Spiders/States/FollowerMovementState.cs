namespace Broodkeeper.Spiders.States;

/// <summary>Gives up a walk as soon as the player has left its destination behind.</summary>
public abstract class FollowerMovementState(Spider spider) : MovementState(spider)
{
    protected override bool IsInWaiting() => IsFollowing;
}
