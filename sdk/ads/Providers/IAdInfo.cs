namespace Tarvo.Sdk.Ads;

/// <summary>Names one ad: the ad unit that serves it and, for a show, the game's placement.</summary>
public interface IAdInfo
{
    string? AdUnitId { get; }
    string? PlacementName { get; }
}
