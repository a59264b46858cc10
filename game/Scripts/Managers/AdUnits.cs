namespace Broodkeeper.Managers;

/// <summary>The ad units of each kind, in the order the waterfall tries them.</summary>
public sealed record AdUnits(AdUnits.Unit[] Banner, AdUnits.Unit[] Interstitial, AdUnits.Unit[] Rewarded)
{
    public sealed record Unit(string AdUnitId, bool IsHighValue);
}
