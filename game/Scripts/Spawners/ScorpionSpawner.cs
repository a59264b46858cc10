/*
 * Fetches scorpions of a requested type from the registry and sets each one's start point on the
 * ring.
 */
namespace Broodkeeper.Spawners;

/// <summary>Places a camp's scorpions.</summary>
public class ScorpionSpawner : UnitSpawner
{
    public int UnitsCount { get; init; } = 3;

    public override void Spawn() => SpawnPack<Scorpion>();

    protected void SpawnPack<T>()
        where T : Scorpion
    {
        for (var i = 0; i < UnitsCount && GlobalManager.HasLoaded; i++)
            SpawnScorpion<T>();
    }

    /// <summary>
    /// Null when the registry has none to give; unlike SpawnPack, it does not check HasLoaded.
    /// </summary>
    protected T? SpawnScorpion<T>()
        where T : Scorpion
    {
        var scorpion = Registry.GetScorpion<T>();
        scorpion?.SetStartPoint(PointOnRing());
        return scorpion;
    }
}
