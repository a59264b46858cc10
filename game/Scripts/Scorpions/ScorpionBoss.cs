namespace Broodkeeper.Scorpions;

/// <summary>Behaves as any scorpion, with more show. Its death brings its camp down and wins the recruits.</summary>
public sealed class ScorpionBoss(ScorpionParts parts) : Scorpion(parts)
{
    public required Node AuraFX { get; init; }
    public required Node BlowFX { get; init; }
    public required Node DeathFX { get; init; }

    protected override float SunkHeight => -5;

    public override void OnSpawn()
    {
        base.OnSpawn();
        AuraFX.SetActive(true);
        BlowFX.SetActive(false);
        DeathFX.SetActive(false);
    }

    public override void ShowBlow()
    {
        BlowFX.SetActive(false);
        BlowFX.SetActive(true);
    }

    public override void Death()
    {
        base.Death();
        AuraFX.SetActive(false);
        DeathFX.SetActive(true);
    }
}
