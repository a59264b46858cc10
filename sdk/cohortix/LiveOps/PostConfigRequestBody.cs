/*
 * Defines the short JSON names under which a configuration request is posted. Each property is
 * required, so an initializer must set even the nullable ones explicitly.
 */
namespace Tarvo.Sdk.Cohortix;

/// <summary>The body of a configuration request.</summary>
internal sealed record PostConfigRequestBody
{
    [JsonProperty("ua")]
    public required string UserAgent { get; init; }

    [JsonProperty("av")]
    public required string AppVersion { get; init; }

    [JsonProperty("sv")]
    public required string? SdkVersion { get; init; }

    [JsonProperty("ti")]
    public required string TokenId { get; init; }

    /// <summary>
    /// Sent as a string, not as a nested object: the Base64 text of
    /// {"force_config_refresh":...,"show_validation_details":...}.
    /// </summary>
    [JsonProperty("dbg"), JsonConverter(typeof(Base64JsonConverter))]
    public required LiveOpsDebugParameter DebugParameter { get; init; }

    [JsonProperty("ch")]
    public required string? ConfigHash { get; init; }

    [JsonProperty("di")]
    public required string UserId { get; init; }

    [JsonProperty("attrs")]
    public required IReadOnlyDictionary<string, object?> Attributes { get; init; }

    [JsonProperty("env")]
    public required string? EnvironmentName { get; init; }
}
