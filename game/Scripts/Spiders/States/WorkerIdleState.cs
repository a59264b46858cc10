namespace Broodkeeper.Spiders.States;

/// <summary>Goes for a corpse with an empty back, and for the barn with a load.</summary>
public sealed class WorkerIdleState(Worker worker) : IdleState(worker)
{
    private Worker Worker { get; } = worker;

    protected override bool IsInWaiting() => base.IsInWaiting() && Worker.FindCorpse() is null;

    protected override void ExitState()
    {
        if (Worker.Stack.Count == 0 && Worker.FindCorpse() is { } corpse)
            Request<CocoonCreationState>(corpse);
        else if (Worker.CanDeliver)
            Request<MovementState>(Worker.Barn.Node.Position);
        else
            base.ExitState();
    }
}
