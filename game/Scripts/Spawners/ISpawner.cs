namespace Broodkeeper.Spawners;

/// <summary>Puts something into the world.</summary>
public interface ISpawner
{
    void Spawn();
}
