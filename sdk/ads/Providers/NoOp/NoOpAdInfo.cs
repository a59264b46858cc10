namespace Tarvo.Sdk.Ads;

/// <summary>The ad whose load a stand-in provider failed.</summary>
internal sealed record NoOpAdInfo(string? AdUnitId, string? PlacementName) : IAdInfo;
