namespace Broodkeeper.Interfaces;

/// <summary>Something that is told when it leaves its pool and when it returns.</summary>
public interface IPoolable
{
    void OnSpawn();

    void OnDespawn();
}
