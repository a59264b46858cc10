namespace Broodkeeper.Spiders.States;

/// <summary>With a load for the barn, walks on whatever the player does.</summary>
public sealed class WorkerMovementState(Worker worker) : FollowerMovementState(worker)
{
    private Worker Worker { get; } = worker;

    protected override bool IsInWaiting() => Worker.CanDeliver ? Worker.IsUnderWay : base.IsInWaiting();
}
