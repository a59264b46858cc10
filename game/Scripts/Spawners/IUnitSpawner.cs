namespace Broodkeeper.Spawners;

/// <summary>What a camp switches on each time it is placed.</summary>
public interface IUnitSpawner
{
    void Enable();
}
