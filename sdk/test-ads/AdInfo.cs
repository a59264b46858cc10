namespace Tarvo.Sdk.Ads.Dummy;

/// <summary>The ad that an event of this family is about.</summary>
public sealed record AdInfo(string? AdUnitId, string? PlacementName) : IAdInfo;
