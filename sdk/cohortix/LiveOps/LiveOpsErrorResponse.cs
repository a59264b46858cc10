namespace Tarvo.Sdk.Cohortix;

/// <summary>The body of a refusal.</summary>
internal sealed record LiveOpsErrorResponse(
    [property: JsonProperty("status")] string? Status,
    [property: JsonProperty("message")] string? Message
);
