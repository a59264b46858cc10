namespace Broodkeeper.Spiders;

/// <summary>The giant of the army.</summary>
public sealed class Warlord(SpiderParts parts) : Warrior(parts)
{
    protected override SpiderStateMachine InitStateMachine() => new KnightStateMachine(this);
}
