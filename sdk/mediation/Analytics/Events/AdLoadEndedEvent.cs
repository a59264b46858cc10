using Tarvo.Sdk.MediationMax;

namespace TarvoGames.Zentile;

/// <summary>The end of a load, with what the mediation SDK tells of its own waterfall. "null" stands for what it does not tell.</summary>
public abstract record AdLoadEndedEvent : MaxAdLoadEvent
{
    private readonly MediationWaterfall? _waterfall;

    protected AdLoadEndedEvent(AdType type, string adUnit, TimeSpan loadTime, MediationWaterfall? waterfall)
        : base(type, adUnit) => (LoadTimeMs, _waterfall) = ((long)loadTime.TotalMilliseconds, waterfall);

    public long LoadTimeMs { get; }
    public string WfName => _waterfall?.Name ?? "null";
    public string WfTest => _waterfall?.TestName ?? "null";
    public long WfLatencyMs => _waterfall?.LatencyMs ?? 0;
    public IReadOnlyList<Dictionary<string, object>> Networks => [.. (_waterfall?.Responses ?? []).Select(Describe)];

    private static Dictionary<string, object> Describe(NetworkResponse? response) =>
        new()
        {
            ["name"] = response?.NetworkName ?? "null",
            ["ad_load_state"] = response?.LoadState.ToString() ?? "null",
            ["latency_ms"] = response?.LatencyMs ?? 0,
            ["error"] = response?.Error?.ToString() ?? "",
        };
}
