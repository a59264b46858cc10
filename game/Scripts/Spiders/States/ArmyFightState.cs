namespace Broodkeeper.Spiders.States;

/// <summary>The army's way of fighting: it leaves a building for any defender who comes within reach.</summary>
public abstract class ArmyFightState(Warrior fighter) : FightState(fighter, fighter.FighterModel)
{
    protected Warrior Fighter { get; } = fighter;
    protected override Type Idle => typeof(IdleState);
    protected override int AttackPower => Fighter.Model.GetAttack();

    protected override IHealth? FindBetterTarget(IHealth target) => Fighter.FindDefender(target);
}
