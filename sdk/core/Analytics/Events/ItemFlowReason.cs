namespace TarvoGames.Zentile;

/// <summary>What caused a change of an item.</summary>
public enum ItemFlowReason
{
    RewardedVideoAd = 0,
    InterstitialAd = 1,
    Progression = 3,
    Obsolete = 4,
    Other = 5,
}
