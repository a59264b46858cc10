namespace Broodkeeper.Spawners;

/// <summary>Sends raiders on a timer that runs only during some of the player's levels, or while a boss lives.</summary>
public sealed class RaiderSpawner : ScorpionSpawner
{
    private const float FirstRaidSeconds = 60;
    private const int FirstRaidedLevel = 4;
    private const int LastRaidedLevel = 7;

    private readonly Timer _timer = new(FirstRaidSeconds);

    /// <summary>Seconds between raids after the first.</summary>
    public required float RaiderCooldown { get; init; }

    public override void Spawn()
    {
        if (!GlobalManager.HasLoaded)
            return;
        SpawnPack<ScorpionRaider>();
        if (_timer.Duration < RaiderCooldown)
            _timer.Reset(RaiderCooldown);
    }

    protected override void OnStarted() => _timer.OnElapsed += Spawn;

    protected override void Update()
    {
        if (
            GameManager.Instance.Initialized
            && (PlayerLevel is >= FirstRaidedLevel and <= LastRaidedLevel || Registry.Boss is not null)
        )
            _timer.Update(withReset: true);
    }
}
