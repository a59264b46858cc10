namespace Broodkeeper.Spiders;

/// <summary>The giant of the army.</summary>
public sealed class Warlord : Warrior
{
    protected override SpiderStateMachine InitStateMachine() => new KnightStateMachine(this);
}
