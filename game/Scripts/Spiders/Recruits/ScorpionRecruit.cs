namespace Broodkeeper.Spiders;

/// <summary>A scorpion that fights in the player's army.</summary>
public sealed class ScorpionRecruit(SpiderParts parts) : Warrior(parts)
{
    protected override SpiderStateMachine InitStateMachine() => new ScorpionRecruitStateMachine(this);
}
