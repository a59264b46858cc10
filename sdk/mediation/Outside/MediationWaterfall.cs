namespace Tarvo.Sdk.MediationMax;

/// <summary>The networks that the mediation SDK asked for one load, in its order.</summary>
public sealed record MediationWaterfall(
    string Name,
    string TestName,
    long LatencyMs,
    IReadOnlyList<NetworkResponse?> Responses
);
