/*
 * Gives subclasses one way to place a human: fetch it from the registry, configure it, then set
 * its start point.
 */
namespace Broodkeeper.Spawners;

/// <summary>A spawner of humans of some kinds.</summary>
public abstract class HumanSpawner : UnitSpawner
{
    public required IReadOnlyList<HumanConfig> Configs { get; init; }

    protected void SpawnHuman(HumanConfig config, bool isPreset)
    {
        // Before loading ends, or without a human to fetch, nothing is placed.
        if (!GlobalManager.HasLoaded || Registry.GetHuman(config) is not { } human)
            return;
        human.SetConfig(config, isPreset);
        human.SetStartPoint(PointOnRing());
    }
}
