/*
 * Places the guards through the inherited budget, then adds a fixed number of staff, who cost
 * nothing from that budget.
 */
namespace Broodkeeper.Spawners;

/// <summary>A lab's guards, and its staff.</summary>
public sealed class LabHumanSpawner : DefenderSpawner
{
    public required int LaborantsCount { get; init; }
    public required HumanConfig LaborantConfig { get; init; }

    public override void ClusterSpawn(int iterationPower)
    {
        base.ClusterSpawn(iterationPower);
        for (var i = 0; i < LaborantsCount; i++)
            SpawnHuman(LaborantConfig, isPreset: true);
    }
}
