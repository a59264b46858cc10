using Broodkeeper.Spiders.States;

namespace Broodkeeper.Spiders;

/// <summary>Follows the player, wraps a corpse, and takes it to the barn before looking for the next.</summary>
public sealed class WorkerStateMachine : SpiderStateMachine
{
    public WorkerStateMachine(Worker worker)
        : base(worker)
    {
        Cast<IdleState>(new WorkerIdleState(worker));
        Cast<MovementState>(new WorkerMovementState(worker));
        Cast<CocoonCreationState>(new CocoonCreationState(worker));
        Cast<DeathState>(new KnightDeathState(worker));
    }
}
