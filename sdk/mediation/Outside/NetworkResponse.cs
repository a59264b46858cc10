namespace Tarvo.Sdk.MediationMax;

/// <summary>One network's answer in a waterfall.</summary>
public sealed record NetworkResponse(
    string? NetworkName,
    NetworkLoadState LoadState,
    long LatencyMs,
    MediationError? Error = null
);
