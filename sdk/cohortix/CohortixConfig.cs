namespace Tarvo.Sdk.Cohortix;

/// <summary>The tested parameters in force, identified by their hash.</summary>
public sealed record CohortixConfig(string? Hash, IReadOnlyDictionary<string, JToken?> Parameters);
