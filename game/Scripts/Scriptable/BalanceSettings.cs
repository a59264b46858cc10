namespace Broodkeeper.Scriptable;

/// <summary>The balance numbers that no single system owns.</summary>
public sealed class BalanceSettings
{
    [HostScoped]
    private static BalanceSettings? _instance;

    public static BalanceSettings Instance =>
        _instance ??= Content.Load<BalanceSettings>("Data/Settings/BalanceSettings.json");

    /// <summary>Seconds between the human spawners' rounds.</summary>
    public required float IterationInterval { get; init; }

    /// <summary>No more humans are spawned once their side has this many units.</summary>
    public required int MaxUnitsCount { get; init; }

    /// <summary>What the webs wait for. It grows in play and is not saved.</summary>
    [Newtonsoft.Json.JsonProperty]
    public int ColonyPower { get; private set; }

    public void ChangeColonyPower(int delta) => ColonyPower += delta;
}
