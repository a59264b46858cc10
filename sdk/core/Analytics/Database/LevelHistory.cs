/*
 * Keeps one record per level id and hands out the one for CurrentLevelId.
 */
namespace TarvoGames.Zentile;

/// <summary>Every level the player has seen.</summary>
public sealed class LevelHistory
{
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    private readonly Dictionary<int, LevelAnalytics?> _levelAnalytics = [];

    public int CurrentLevelId { get; set; }

    /// <summary>
    /// Reading this can add a record: a missing or null entry is imported and stored.
    /// </summary>
    internal LevelAnalytics Current =>
        _levelAnalytics.GetValueOrDefault(CurrentLevelId)
        ?? (_levelAnalytics[CurrentLevelId] = LevelAnalytics.Import(CurrentLevelId));
}
