/*
 * Carries an ad's identity and its reward to event handlers as immutable values.
 */
namespace Tarvo.Sdk.Ads.Dummy;

public sealed record AdInfo(string? AdUnitId, string? PlacementName) : IAdInfo;

public sealed record AdReward(string Name, int Amount, string? AdPlacementName) : IAdReward;
