/*
 * Gives each stage of a rewarded video its own record type, all passing the placement and the
 * fixed rewarded ad type to LevelAdEvent. Listeners can tell events apart by type alone; the two
 * first-taken records also carry the gameplay seconds supplied by whoever creates them.
 */
namespace TarvoGames.Zentile;

/// <summary>Something that happened to a rewarded video.</summary>
public abstract record RewardedAdEvent(string? PlacementName)
    : LevelAdEvent(PlacementName, AdsAnalytics.RewardedVideoAdTypeName)
{
    /// <summary>
    /// Reads PlacementName on each access, so it needs no value of its own.
    /// </summary>
    public string? RewardedAdName => PlacementName;
}

public sealed record RewardedAdOpened(string? PlacementName) : RewardedAdEvent(PlacementName);

public sealed record RewardedAdClosed(string? PlacementName) : RewardedAdEvent(PlacementName);

public sealed record RewardedAdShowFailed(string? PlacementName) : RewardedAdEvent(PlacementName);

public sealed record RewardedAdTaken(string? PlacementName) : RewardedAdEvent(PlacementName);

public sealed record RewardedAdSuggested(string? PlacementName) : RewardedAdEvent(PlacementName);

public sealed record RewardedAdFirstTakenSession(string? PlacementName, long GameplaySeconds)
    : RewardedAdEvent(PlacementName);

public sealed record RewardedAdFirstTakenEver(string? PlacementName, long GameplaySeconds)
    : RewardedAdEvent(PlacementName);
