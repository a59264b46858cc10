namespace Tarvo.Sdk.Cohortix;

/// <summary>The server's answer; without a configuration it means that nothing has changed.</summary>
internal sealed record LiveOpsConfigResponse(
    [property: JsonProperty("warnings")] string[]? Warnings,
    [property: JsonProperty("config")] LiveOpsConfiguration? Config
);
