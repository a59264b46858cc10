namespace Tarvo.Sdk.Configuration;

/// <summary>The catalog after an update, and the ids of the changed records in the order of their first change.</summary>
public sealed record PatchingResult(JObject Catalog, IReadOnlyList<string> ModifiedConfigIds);
