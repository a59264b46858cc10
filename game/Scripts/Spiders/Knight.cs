/*
 * A warrior that differs only in running a KnightStateMachine.
 */
namespace Broodkeeper.Spiders;

/// <summary>The plated fighter.</summary>
public sealed class Knight(SpiderParts parts) : Warrior(parts)
{
    protected override SpiderStateMachine InitStateMachine() => new KnightStateMachine(this);
}
