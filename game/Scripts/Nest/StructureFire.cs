/*
 * Burns a victim for a limited time with a routine that shows the flame, deals damage at intervals
 * and hides the flame again. Igniting something already burning changes nothing, so the time is
 * not extended.
 */
namespace Broodkeeper.Nest;

/// <summary>The fire on an egg, a web or a tower.</summary>
public sealed class StructureFire : Behaviour
{
    private const float BurnSeconds = 3;

    private Routine? _burning;

    public required Node Particle { get; init; }

    /// <summary>The fire's light on the ground.</summary>
    public required Node ReflectionPlane { get; init; }

    /// <summary>Seconds between ticks.</summary>
    public required float Interval { get; init; }

    /// <summary>Health lost at each tick.</summary>
    public required int Damage { get; init; }

    public bool IsBurning => _burning is { IsRunning: true };

    public void Ignite(IHealth victim)
    {
        if (!IsBurning)
            _burning = StartRoutine(Burn(victim));
    }

    public void PutOut() => _burning?.Stop();

    private IEnumerator<Wait> Burn(IHealth victim)
    {
        Show(true);
        try
        {
            // Each tick waits first, so damage starts one Interval after ignition. An Interval of
            // 1 gives three ticks, and 2 gives two, the last at 4 s. Interval must be above zero
            // for the time to run out.
            for (var elapsed = 0f; elapsed < BurnSeconds && !victim.HealthHandler.IsDead; elapsed += Interval)
            {
                yield return Wait.Seconds(Interval);
                victim.GetDamage(Damage);
            }
        }
        finally
        {
            Show(false);
        }
    }

    private void Show(bool isLit)
    {
        Particle.SetActive(isLit);
        ReflectionPlane.SetActive(isLit);
    }
}
