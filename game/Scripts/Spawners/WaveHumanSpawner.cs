namespace Broodkeeper.Spawners;

/// <summary>Besides its guards, sends waves of attackers against the nest once the tutorial's first block is over.</summary>
public sealed class WaveHumanSpawner : DefenderSpawner
{
    /// <summary>An army larger than this draws waves of twice the strength.</summary>
    private const int LargeArmy = 10;

    private Routine? _waves;

    public bool WithDefence { get; init; } = true;

    /// <summary>A wave's budget as a multiple of the guards'.</summary>
    public required float PowerMultiplier { get; init; }

    /// <summary>Seconds between the steps of a wave.</summary>
    public required float TimeStep { get; init; }

    /// <summary>Seconds before the first wave.</summary>
    public required float Delay { get; init; }

    public override void Enable()
    {
        if (WithDefence)
            base.Enable();
        Spawn();
    }

    public override void Spawn() => _waves ??= StartRoutine(WaveRoutine());

    public void Disable()
    {
        _waves?.Stop();
        _waves = null;
    }

    protected override void OnStarted()
    {
        if (!WithDefence)
            Spawn();
    }

    protected override void OnDisabled() => Disable();

    private IEnumerator<Wait> WaveRoutine()
    {
        var interval = BalanceSettings.Instance.IterationInterval;
        var waveBudget = (int)(Strength * PowerMultiplier * (Registry.SpidersCount > LargeArmy ? 2 : 1));
        var stepBudget = (int)(waveBudget / interval * TimeStep);
        yield return Wait.Until(() =>
            GameManager.Instance.QuestManager is { IsQuestslineInitalized: true, IDPair: [> 0, _] }
        );
        yield return Wait.Seconds(Delay);
        while (true)
        {
            for (var spent = 0; spent < waveBudget && SpawnIsValid; )
            {
                spent += Spend(stepBudget, isPreset: false);
                yield return Wait.Seconds(TimeStep);
            }
            yield return Wait.Seconds(interval);
        }
    }
}
