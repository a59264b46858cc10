namespace Broodkeeper.Ads;

/// <summary>The hole's double-meat offer.</summary>
/// <param name="HoleInterval">Seconds between two offers.</param>
/// <param name="HoleDuration">Seconds that an offer stays.</param>
/// <param name="HoleWaiterDelay">Seconds before another try while the offer cannot be shown.</param>
/// <param name="MeatBonus">The factor on the meat of each cocoon.</param>
/// <param name="MeatBonusDuration">Seconds that the bonus runs.</param>
public sealed record HoleAdData(
    bool Enabled = true,
    int HoleInterval = 180,
    int HoleDuration = 180,
    int HoleWaiterDelay = 30,
    int MeatBonus = 2,
    int MeatBonusDuration = 180
);
