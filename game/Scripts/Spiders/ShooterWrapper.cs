namespace Broodkeeper.Spiders;

/// <summary>Spits poison, for a shooter spider or a tower.</summary>
public sealed class ShooterWrapper : Behaviour
{
    public required Node ProjectilePoint { get; init; }

    /// <summary>The damage of the next shot.</summary>
    public int AttackPower { get; set; }

    public void Attack(Vector3 target) =>
        PoolManager
            .Instance.GetItem<PoisonProjectile>(PoolType.Other)
            ?.Launch(target, ProjectilePoint.Position, AttackPower);
}
