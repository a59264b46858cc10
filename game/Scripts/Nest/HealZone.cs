/*
 * Starts a healing routine when the player enters the trigger and stops it when the player leaves.
 * The need for healing is checked on entry and again before each wait, so the routine also ends by
 * itself.
 */
namespace Broodkeeper.Nest;

/// <summary>Heals a wounded player who steps into it.</summary>
public sealed class HealZone : Behaviour
{
    private Routine? _healing;

    public required Trigger Trigger { get; init; }

    /// <summary>Health for each tick.</summary>
    public required int HealStrength { get; init; }

    /// <summary>Seconds between ticks.</summary>
    public required int HealInterval { get; init; }

    private static HealthHandler Patient => GameManager.Instance.UnitsManager.Player.HealthHandler;
    private static bool NeedsHealing => !Patient.IsFull && !Patient.IsDead;

    protected override void OnCreated()
    {
        Trigger.Entered += sensor =>
        {
            if (sensor.Tag == Player.Tag && NeedsHealing)
                _healing = StartRoutine(Heal());
        };
        Trigger.Exited += sensor =>
        {
            if (sensor.Tag == Player.Tag)
                _healing?.Stop();
        };
    }

    private IEnumerator<Wait> Heal()
    {
        // Held in a local so that the effect is turned off on the same handler it was turned on
        // for.
        var patient = Patient;
        patient.ToggleHealFX(true);
        try
        {
            while (NeedsHealing)
            {
                // The wait comes first: 20 missing health at a strength of 10 takes two intervals,
                // and a shorter visit than one interval heals nothing.
                yield return Wait.Seconds(HealInterval);
                patient.ChangeHealth(HealStrength);
            }
        }
        finally
        {
            // In a finally, so that it also runs when the enumerator is disposed in mid-wait.
            patient.ToggleHealFX(false);
        }
    }
}
