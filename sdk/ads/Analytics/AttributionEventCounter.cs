/*
 * Keeps named counts in a single Prefs entry, which Update reads, changes and writes back whole.
 * Watched ads go through Count, which reports only at milestones, while CompleteLevel reports on
 * each call.
 */
namespace TarvoGames.Zentile;

/// <summary>Lifetime counts that send an attribution event at their milestones. They are stored as one JSON object.</summary>
internal static class AttributionEventCounter
{
    private const string Key = "com.tarvogames.zentile.attribution_event_counter_data";

    private static readonly int[] RewardedMilestones = [2, 5, 10, 20, 30, 40, 50, 60, 70];
    private static readonly int[] InterstitialMilestones = [1, 2, 3, 5, 10, 15, 20, 25, 30, 40, 50, 60, 70, 80];

    public static void CountRewardedVideo() => Count("RV_watched", RewardedMilestones);

    public static void CountInterstitial() => Count("IS_watched", InterstitialMilestones);

    /// <summary>
    /// Stores the highest level but reports the one passed in: after level 7, a replay of level 3
    /// keeps 7 and sends 3.
    /// </summary>
    public static void CompleteLevel(int level)
    {
        Update("level_completed", highest => Math.Max(highest, level));
        Zentile.Bridge.TrackAttributionEvent(
            "level_completed",
            new Dictionary<string, string> { ["level"] = $"{level}" }
        );
    }

    private static void Count(string kind, int[] milestones)
    {
        var count = Update(kind, before => before + 1);
        // The count grows by one per call, so it lands on each milestone exactly; the fifth video
        // sends "RV_watched_5".
        if (milestones.Contains(count))
            Zentile.Bridge.TrackAttributionEvent($"{kind}_{count}");
    }

    private static int Update(string kind, Func<int, int> change)
    {
        // When nothing can be read, counting restarts from an empty set, and the write below
        // replaces the stored text.
        var counts = Prefs.Current.TryRead(Key, PlainJson.Read<Dictionary<string, int>>, out var stored) ? stored : [];
        counts[kind] = change(counts.GetValueOrDefault(kind));
        Prefs.Current.SetString(Key, JsonConvert.SerializeObject(counts));
        return counts[kind];
    }
}
