/*
 * Adds healing to the potion button and pulses it from the player's health events. A press heals
 * first and then lets the base start the cooldown.
 */
namespace Broodkeeper.UI;

/// <summary>Heals the player and the spiders nearby. It pulses while the player needs it.</summary>
public sealed class HealPotion(float cooldown) : Potion(PotionType.Heal, cooldown)
{
    public override bool IsAvailable => base.IsAvailable && !Player.IsDeadOrRising;

    private static Player Player => GameManager.Instance.UnitsManager.Player;

    private HealthHandler? _watched;

    protected override void OnStarted()
    {
        // Kept so that OnDestroyed unsubscribes from this same handler.
        _watched = Player.HealthHandler;
        _watched.OnHealthChanged += Bounce;
        _watched.OnDeath += StopBounce;
    }

    protected override void OnDestroyed()
    {
        _watched?.OnHealthChanged -= Bounce;
        _watched?.OnDeath -= StopBounce;
    }

    protected override void OnPotionUsed()
    {
        // Returning before the base call leaves the fill and a running cooldown untouched.
        if (!IsAvailable)
        {
            AnimateShake();
            return;
        }
        Player.PlayerHealth.MassiveHeal();
        base.OnPotionUsed();
    }

    private void Bounce()
    {
        var health = Player.HealthHandler;
        // With a maximum of 100, the pulse runs at 50 and stops at 51.
        if (health.Health <= health.MaxHealth / 2 && Count > 0 && !Player.IsDeadOrRising)
            AnimateBounce();
        else
            StopBounce();
    }
}
