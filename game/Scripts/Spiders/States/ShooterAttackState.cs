namespace Broodkeeper.Spiders.States;

/// <summary>Spits at the place where the target stands.</summary>
public sealed class ShooterAttackState(Shooter shooter) : AttackState(shooter)
{
    private readonly ShooterWrapper _shooterWrapper = shooter.ShooterWrapper;

    protected override void DealDamage(IHealth target)
    {
        _shooterWrapper.AttackPower = AttackPower;
        _shooterWrapper.Attack(target.Node.Position);
    }
}
