namespace Broodkeeper.Spawners;

/// <summary>Keeps civilians coming, one by one, while the humans' side is below its limit.</summary>
public sealed class CivilSpawner : HumanSpawner
{
    /// <summary>Seconds between civilians.</summary>
    public required int TimeStep { get; init; }

    public override void Spawn() => StartRoutine(SpawnRoutine());

    protected override void OnStarted() => Spawn();

    private IEnumerator<Wait> SpawnRoutine()
    {
        while (true)
        {
            SpawnHuman(Configs[0], isPreset: false);
            while (Registry.HumansCount >= BalanceSettings.Instance.MaxUnitsCount)
                yield return Wait.Frame;
            yield return Wait.Seconds(TimeStep);
        }
    }
}
