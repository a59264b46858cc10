namespace Broodkeeper.Spiders;

/// <summary>The plain fighter, from which every grown spider derives.</summary>
public class Warrior(SpiderParts parts) : Spider(parts)
{
    public SpiderFighterModel FighterModel => (SpiderFighterModel)Model;

    public IHealth? FindEnemy() => Registry.GetNearestTarget(Node, Fraction.Human, FighterModel.DetectingRadius);

    /// <summary>A human or scorpion as near as the building under attack, to turn on instead.</summary>
    public IHealth? FindDefender(IHealth target) =>
        target is CampStructure
            ? Registry.GetNearestTarget(
                Node,
                Fraction.Human,
                FighterModel.AttackRadius + target.DamageRadiusModifier,
                withRadius: true,
                typeof(CampStructure)
            )
            : null;

    protected override SpiderStateMachine InitStateMachine() => new WarriorStateMachine(this);
}
