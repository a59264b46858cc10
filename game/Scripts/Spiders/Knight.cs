namespace Broodkeeper.Spiders;

/// <summary>The plated fighter.</summary>
public sealed class Knight : Warrior
{
    protected override SpiderStateMachine InitStateMachine() => new KnightStateMachine(this);
}
