namespace Broodkeeper.Players.States;

/// <summary>A bite that poisons whatever survives it.</summary>
public sealed class PoisonAttackState(Player player) : AttackState(player)
{
    protected override void DealDamage(IHealth target)
    {
        base.DealDamage(target);
        if (target is IPoisonable prey && !target.HealthHandler.IsDead)
            prey.Poisoning();
    }
}
