namespace Tarvo.Sdk.Cohortix;

/// <summary>Where and how patiently the live-operations service is asked.</summary>
internal sealed record LiveOpsClientConfig
{
    /// <summary>Null when no server is configured: nothing is asked then.</summary>
    public Uri? LiveOpsHost { get; init; }

    public string ConfigRequestPath { get; init; } = "/api/v2/config";
    public string EnvironmentsRequestPath { get; init; } = "/api/environments";
    public TimeSpan SingleRequestTimeout { get; init; } = TimeSpan.FromSeconds(2);
    public int RequestRetryCount { get; init; } = 2;
}
