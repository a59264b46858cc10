/*
 * Counts starts and wins at one level; Import builds the record from older stored keys, and Start
 * and Win update it.
 */
namespace TarvoGames.Zentile;

/// <summary>The player's record at one level.</summary>
public sealed class LevelAnalytics : TimedProgress
{
    /// <summary>Starts since the last win.</summary>
    public int Attempts { get; set; }

    public int PreviousWins { get; set; }
    public bool LastTryWins { get; set; }

    internal static LevelAnalytics Import(int id) =>
        new()
        {
            Attempts = Prefs.Current.GetInt($"{AnalyticsDatabase.LegacyPrefix}level_{id}_attempt"),
            StartedAt = LegacyTime("level_started", id),
            CompletedAt = LegacyTime("level_completed", id),
        };

    /// <summary>
    /// The right side is evaluated first, so the old LastTryWins decides: after a win Attempts
    /// restarts at 1, otherwise 2 becomes 3. CompletedAt stays, so a replayed level still counts as
    /// completed.
    /// </summary>
    internal void Start(long now) => (Attempts, LastTryWins, StartedAt) = (LastTryWins ? 1 : Attempts + 1, false, now);

    internal void Win(long now) => (PreviousWins, LastTryWins, CompletedAt) = (PreviousWins + 1, true, now);
}
