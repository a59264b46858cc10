namespace Broodkeeper.Spiders;

/// <summary>The adult that a hatchling grows into, and how it looks until then.</summary>
public sealed record ChildConfig(SpiderType Type, SpiderShape Mesh);
