namespace Broodkeeper.Projectiles;

/// <summary>One spike of the player's ring. It lies where it stopped for a moment, and still pricks.</summary>
public sealed class SpikeProjectile : Projectile
{
    private const float LingerSeconds = 0.5f;

    public required Node Particle { get; init; }

    protected override bool TryHit(IHealth victim)
    {
        if (victim is not (Human or CampStructure or Scorpion))
            return false;
        victim.GetDamage(AttackPower);
        return true;
    }

    protected override void Finish()
    {
        base.Finish();
        StartRoutine(Linger());
    }

    private IEnumerator<Wait> Linger()
    {
        Particle.SetActive(true);
        yield return Wait.Seconds(LingerSeconds);
        Particle.SetActive(false);
        PoolManager.Instance.ReturnToPool(PoolType.Other, this);
    }
}
