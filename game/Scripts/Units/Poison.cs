namespace Broodkeeper.Units;

/// <summary>How poison works on a kind of unit.</summary>
/// <param name="Interval">Seconds between ticks.</param>
/// <param name="Damage">Health lost at each tick.</param>
public sealed record Poison(float Interval, int Damage)
{
    private const float Seconds = 3;
    private const float NumberHeight = 2;

    private static readonly Color NumberColor = new(0, 0.79f, 0.84f);

    /// <summary>Hurts the victim, without blood, until the poison wears off or the victim dies.</summary>
    public IEnumerator<Wait> Run<T>(T victim)
        where T : IHealth, IPoisonable
    {
        for (var elapsed = 0f; elapsed < Seconds && !victim.HealthHandler.IsDead; elapsed += Interval)
        {
            yield return Wait.Seconds(Interval);
            if (victim.HealthHandler.IsDead)
                break;
            victim.HealthHandler.ChangeHealth(-Damage);
            DamageText.Spawn(NumberColor, Damage, victim.Node.Position + Vector3.Up * NumberHeight);
        }
        victim.StopPoisoning();
    }
}
