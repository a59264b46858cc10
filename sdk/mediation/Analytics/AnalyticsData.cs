namespace Tarvo.Sdk.MediationMax;

/// <summary>A mark left for an ad. Its placement id holds the id of the ad unit.</summary>
internal sealed record AnalyticsData(AdType AdType, string PlacementId, bool WasClicked, DateTime Timestamp);
