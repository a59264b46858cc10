namespace TarvoGames.Zentile;

/// <summary>Something the player starts and completes, timed in seconds of the gameplay clock.</summary>
public abstract class TimedProgress
{
    public long? StartedAt { get; set; }
    public long? CompletedAt { get; set; }
    public bool IsCompleted => CompletedAt is not null;
    public bool IsStarted => StartedAt is not null;
    public long Duration => Math.Max(0, CompletedAt - StartedAt ?? 0);

    /// <summary>A time that an older version left in the stored settings.</summary>
    internal static long? LegacyTime(string what, int id) =>
        Prefs.Current.FindNumber<long>($"{AnalyticsDatabase.LegacyPrefix}{what}_{id}_at_gameplay_seconds");
}
