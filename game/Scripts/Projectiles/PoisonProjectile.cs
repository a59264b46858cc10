/*
 * Adds poison to the flight of the base class: TryHit decides who is hurt, and Finish leaves a
 * blot and returns the projectile to its pool.
 */
namespace Broodkeeper.Projectiles;

/// <summary>The spit of shooters and towers. Hit or miss, it leaves a blot.</summary>
public sealed class PoisonProjectile : Projectile
{
    private const float BlotHeight = 0.01f;

    public override void Launch(Vector3 target, Vector3 startPoint, int attackPower)
    {
        base.Launch(target, startPoint, attackPower);
        AudioManager.Instance.PlayFxSound(SoundFxType.SpiderRangeAttack, Node.Position);
    }

    protected override bool TryHit(IHealth victim)
    {
        // For other victims the sweep of the base class goes on to the next contact.
        if (victim is not (IPoisonable or CampStructure))
            return false;
        victim.GetDamage(AttackPower);
        (victim as IPoisonable)?.Poisoning();
        return true;
    }

    protected override void Finish()
    {
        base.Finish();
        // Read before the projectile goes back to the pool, since the sound at the end still needs
        // the place.
        var position = Node.Position;
        PoolManager.Instance.GetItem<Blot>(PoolType.Other)?.Show(position with { Y = BlotHeight });
        PoolManager.Instance.ReturnToPool(PoolType.Other, this);
        AudioManager.Instance.PlayFxSound(SoundFxType.SpiderRangeAttack, position);
    }
}
