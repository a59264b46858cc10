using Tarvo.Sdk.Ads;

namespace Broodkeeper.Managers;

/// <summary>The ad units of each kind, in the order the waterfall tries them.</summary>
public sealed record AdUnits(
    AdPlacementConfig[] Banner,
    AdPlacementConfig[] Interstitial,
    AdPlacementConfig[] Rewarded
);
