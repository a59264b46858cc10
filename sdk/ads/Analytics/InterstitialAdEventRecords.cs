/*
 * Gives each stage of an interstitial its own record type, all passing the placement and the fixed
 * interstitial ad type to LevelAdEvent. The type itself tells what happened, and record equality
 * includes it, so a ready and a closed event for one placement are never equal.
 */
namespace TarvoGames.Zentile;

/// <summary>Something that happened to an interstitial.</summary>
public abstract record InterstitialAdEvent(string? PlacementName)
    : LevelAdEvent(PlacementName, AdsAnalytics.InterstitialAdTypeName)
{
    /// <summary>
    /// Computed from PlacementName, so the two cannot drift apart in a copy made with "with".
    /// </summary>
    public string? InterstitialAdName => PlacementName;
}

public sealed record InterstitialAdReady(string? PlacementName) : InterstitialAdEvent(PlacementName);

public sealed record InterstitialAdLoadFailed(string? PlacementName) : InterstitialAdEvent(PlacementName);

public sealed record InterstitialAdShowSucceeded(string? PlacementName) : InterstitialAdEvent(PlacementName);

public sealed record InterstitialAdShowFailed(string? PlacementName) : InterstitialAdEvent(PlacementName);

public sealed record InterstitialAdClosed(string? PlacementName) : InterstitialAdEvent(PlacementName);

public sealed record InterstitialAdClicked(string? PlacementName) : InterstitialAdEvent(PlacementName);

public sealed record InterstitialAdFirstWatchedEver(string? PlacementName, long GameplaySeconds)
    : InterstitialAdEvent(PlacementName);
