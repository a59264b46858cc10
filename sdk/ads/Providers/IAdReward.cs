namespace Tarvo.Sdk.Ads;

/// <summary>The reward that the network reports for a video.</summary>
public interface IAdReward
{
    string Name { get; }
    int Amount { get; }
    string? AdPlacementName { get; }
}
