namespace Broodkeeper.Spawners;

/// <summary>Places a camp's guards: random kinds that the player's level has unlocked, until a budget is spent.</summary>
public class DefenderSpawner : HumanSpawner
{
    /// <summary>The budget by the player's level; the last entry serves all higher levels.</summary>
    public required IReadOnlyList<int> StrengthByLevel { get; init; }

    public int Strength => StrengthByLevel[Math.Min(PlayerLevel, StrengthByLevel.Count - 1)];

    protected bool SpawnIsValid => Configs.Any(IsUnlocked);

    public override void Enable() => ClusterSpawn(Strength);

    public override void Spawn() { }

    public virtual void ClusterSpawn(int iterationPower) => Spend(iterationPower, isPreset: true);

    /// <summary>Spawns until the budget is reached, and answers what was spent: the last human may overshoot.</summary>
    protected int Spend(int budget, bool isPreset)
    {
        var unlocked = Configs.Where(IsUnlocked).ToList();
        var spent = 0;
        while (unlocked.Count > 0 && spent < budget)
        {
            var config = Rng.Game.Pick(unlocked);
            SpawnHuman(config, isPreset);
            spent += config.BalanceSettings.Strength;
        }
        return spent;
    }

    private static bool IsUnlocked(HumanConfig config) => config.BalanceSettings.UnlockLevel <= PlayerLevel;
}
