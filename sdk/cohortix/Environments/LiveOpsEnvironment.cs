namespace Tarvo.Sdk.Cohortix;

/// <summary>The content of the environment resource.</summary>
internal sealed record LiveOpsEnvironment([property: JsonProperty("name")] string? Name);
