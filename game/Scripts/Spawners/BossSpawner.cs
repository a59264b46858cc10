namespace Broodkeeper.Spawners;

/// <summary>Places the boss among its guards.</summary>
public sealed class BossSpawner : ScorpionSpawner
{
    public override void Spawn()
    {
        base.Spawn();
        if (SpawnScorpion<ScorpionBoss>() is { } boss)
            Registry.SpawnBoss(boss);
    }
}
