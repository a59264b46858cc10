/*
 * Supplies FightState with the scorpion's attack power, its random swing and the idle state's
 * type.
 */
namespace Broodkeeper.Scorpions.States;

/// <summary>Strikes with claws and tail, and keeps to its target.</summary>
public sealed class AttackState(Scorpion scorpion) : FightState(scorpion, scorpion.Model)
{
    protected override Type Idle => typeof(IdleState);
    protected override int AttackPower => Scorpion.Model.AttackPower;

    private Scorpion Scorpion { get; } = scorpion;

    protected override void Swing() => Scorpion.SwingAtRandom();

    protected override void DealDamage(IHealth target)
    {
        // The show comes before the damage; the boss restarts its blow effect here.
        Scorpion.ShowBlow();
        base.DealDamage(target);
    }
}
