/*
 * Carries a pooled unit from one life to the next. OnSpawn restores the pose, health and effects
 * that the last life left changed, and OnDespawn switches the agent off. Damage goes through
 * GetDamageWithoutParticle to the health handler, whose OnDeath event leads to the subclass's
 * Death; that subscription lasts from creation to destruction, so it spans every reuse.
 */
namespace Broodkeeper.Units;

/// <summary>What every pooled unit has: a body that an agent walks about, health, and blood when it is hit.</summary>
public abstract class Walker(WalkerParts parts) : PoolableObject, IHealth
{
    private const float PopSeconds = 0.3f;

    public Agent Agent { get; } = parts.Agent;
    public Animator Animator { get; } = parts.Animator;

    /// <summary>The child node that carries the visible model.</summary>
    public Node Body { get; } = parts.Body;
    public BloodSplash DamageFX { get; } = parts.DamageFX;
    public HealthHandler HealthHandler { get; } = parts.HealthHandler;

    public abstract float DamageRadiusModifier { get; }

    public bool IsDead => HealthHandler.IsDead;

    protected static UnitsManager Registry => GameManager.Instance.UnitsManager;

    public void GetDamage(int damage)
    {
        GetDamageWithoutParticle(damage);
        // Checked after the damage, so a killing blow, like a blow to a unit already dead, shows
        // neither splash nor hit animation.
        if (IsDead)
            return;
        DamageFX.Show();
        Animator.SetTrigger(AnimatorParameters.Hit);
    }

    public void GetDamageWithoutParticle(int damage)
    {
        if (!IsDead)
            HealthHandler.ChangeHealth(-damage);
    }

    public abstract void Death();

    public void PlaySound(SoundFxType sound) => AudioManager.Instance.PlayFxSound(sound, Node.Position);

    public override void OnSpawn()
    {
        Node.ResetScale(Vector3.One);
        // Tweens left on the body must end before RestBody, or they would move it again after it
        // has been set straight.
        Body.KillTweens();
        RestBody();
        Tween.Value(0f, 1f, PopSeconds, size => Body.LocalScale = new Vector3(size)).Ease(Ease.OutBack).Target(this);
        DamageFX.Hide();
        HealthHandler.ResetHealth();
        base.OnSpawn();
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        Agent.Enabled = false;
    }

    protected void RestBody()
    {
        if (Body.LocalPosition != Vector3.Zero || !Body.LocalRotation.IsIdentity)
            (Body.LocalPosition, Body.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    protected override void OnCreated() => HealthHandler.OnDeath += Death;

    protected override void OnDestroyed() => HealthHandler.OnDeath -= Death;
}
