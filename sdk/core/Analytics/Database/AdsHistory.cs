namespace TarvoGames.Zentile;

/// <summary>How many ads the player has watched.</summary>
public sealed class AdsHistory
{
    public int InterstitialAdsWatched { get; set; }
    public int RewardedAdsWatched { get; set; }
}
