namespace Tarvo.Sdk.Cohortix;

/// <summary>The live-operations environment that the client talks to.</summary>
public sealed record CohortixEnvironment(string? Name);
