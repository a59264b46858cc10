using Broodkeeper.Spiders.States;

namespace Broodkeeper.Spiders;

/// <summary>Roams the nest until a barn cocoon is free, then grows up at it.</summary>
public sealed class ChildStateMachine : SpiderStateMachine
{
    public ChildStateMachine(Child child)
        : base(child)
    {
        var barn = GameManager.Instance.NestMediator.Barn;
        Cast<IdleState>(new ChildIdleState(child, barn));
        AddStates(new MovementState(child), new TransformationState(child, barn));
    }
}
