namespace Broodkeeper.Spiders;

/// <summary>Wraps corpses and carries the cocoons to the barn.</summary>
public sealed class Worker(SpiderParts parts) : Warrior(parts)
{
    /// <summary>Where a body is held while it is wrapped.</summary>
    public required Node CocoonPoint { get; init; }
    public required Stack Stack { get; init; }
    public required Sensor Sensor { get; init; }

    public Barn Barn => field ??= GameManager.Instance.NestMediator.Barn;

    /// <summary>It has a cocoon, and the barn has room for it.</summary>
    public bool CanDeliver => Stack.Count > 0 && !Barn.IsFull;

    public Human? FindCorpse() => Registry.GetNearestDeadHuman(Node, FighterModel.DetectingRadius) as Human;

    public override void OnSpawn()
    {
        Stack.Clear();
        base.OnSpawn();
    }

    protected override SpiderStateMachine InitStateMachine() => new WorkerStateMachine(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        Sensor.Stayed += Touch;
    }

    private void Touch(Trigger trigger)
    {
        if (trigger.Tag != Tags.Barn || IsDead || Barn.IsFull || Stack.IsInUnloading)
            return;
        Stack.UnloadToBarn();
        // The contact repeats in every physics step, and would keep breaking off the wrapping of a corpse by the barn.
        if (Machine.State is not States.CocoonCreationState)
            Machine.ToIdleState();
    }
}
