namespace TarvoGames.Zentile;

/// <summary>What caused a change of currency.</summary>
public enum ResourceFlowReason
{
    RewardedVideoAd = 0,
    InterstitialAd = 1,
    Progression = 3,
    Obsolete = 4,
    Other = 5,
}
