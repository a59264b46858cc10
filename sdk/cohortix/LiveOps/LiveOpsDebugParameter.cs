namespace Tarvo.Sdk.Cohortix;

/// <summary>The debug options as the server reads them.</summary>
internal sealed record LiveOpsDebugParameter(
    [property: JsonProperty("force_config_refresh")] bool ForceConfigRefresh,
    [property: JsonProperty("show_validation_details")] bool ShowValidationDetails
);
