namespace Broodkeeper.Zones;

/// <summary>The boss's lair. Nothing chooses its structures as targets: they fall with the boss.</summary>
public sealed class BossCamp(CampParts parts) : Camp(parts)
{
    private ScorpionBoss? _boss;

    public override void Spawn(Node point)
    {
        base.Spawn(point);
        _boss = Registry.Boss;
        _boss?.HealthHandler.OnDeath += Kill;
    }

    public override void OnDespawn()
    {
        // Stray projectiles can fell the camp while its boss lives on.
        ForgetBoss();
        base.OnDespawn();
    }

    protected override void SpawnStructures()
    {
        foreach (var structure in Structures)
            structure.Raise();
    }

    private void Kill()
    {
        ForgetBoss();
        foreach (var structure in CoreStructures)
            structure.Kill();
    }

    private void ForgetBoss()
    {
        _boss?.HealthHandler.OnDeath -= Kill;
        _boss = null;
    }
}
