namespace Tarvo.Sdk.MediationMax;

/// <summary>What the mediation SDK says about an ad.</summary>
public sealed record MediatedAd(string AdUnitId)
{
    public string? Placement { get; init; }
    public string NetworkName { get; init; } = "";
    public string NetworkPlacement { get; init; } = "";
    public string CreativeId { get; init; } = "";
    public string DspName { get; init; } = "";
    public string Format { get; init; } = "";

    /// <summary>US dollars, or -1 for an error.</summary>
    public double Revenue { get; init; }

    public string RevenuePrecision { get; init; } = "";
    public MediationWaterfall? Waterfall { get; init; }
}

public sealed record MediatedReward(string Label, int Amount);

public sealed record MediationError(int Code, string Message, MediationWaterfall? Waterfall = null)
{
    public override string ToString() => $"{Code}: {Message}";
}

/// <summary>The networks that the mediation SDK asked for one load, in its order.</summary>
public sealed record MediationWaterfall(
    string Name,
    string TestName,
    long LatencyMs,
    IReadOnlyList<NetworkResponse?> Responses
);

public sealed record NetworkResponse(
    string? NetworkName,
    NetworkLoadState LoadState,
    long LatencyMs,
    MediationError? Error = null
);

public enum NetworkLoadState
{
    NotAsked,
    Loaded,
    Failed,
}
