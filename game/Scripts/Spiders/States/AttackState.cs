/*
 * Supplies only the bite's animation trigger; targeting and damage are inherited.
 */
namespace Broodkeeper.Spiders.States;

/// <summary>A spider's bite.</summary>
public class AttackState(Warrior fighter) : ArmyFightState(fighter)
{
    protected override void Swing() => Fighter.Animator.SetTrigger(AnimatorParameters.Attack);
}
