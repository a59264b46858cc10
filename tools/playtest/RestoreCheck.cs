using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Broodkeeper.Playtest;

/// <summary>Holds a restored game to the record that it was restored from.</summary>
internal static partial class RestoreCheck
{
    /// <summary>Looks away from the window for a moment, which saves the game, and reads what was saved.</summary>
    public static string SaveNow()
    {
        Host.Current.EnterBackground();
        Host.Current.EnterForeground();
        return Prefs.Current.GetString(SaveDataObjectPrefs.PREFS_KEY);
    }

    /// <exception cref="PlaytestFailure">Something was lost or gained.</exception>
    public static void Compare(string loaded, string restored)
    {
        var (before, after) = (Values(loaded), Values(restored));
        var hatchlings = before.Where(pair => Hatchlings().IsMatch(pair.Key)).Sum(pair => (int)pair.Value);
        // A quest that was saved with its count full ends as it is restored.
        var hasMovedOn = Position(after).CompareTo(Position(before)) > 0 && (int)before["quest.progress"] > 0;
        var changes = before
            .Keys.Union(after.Keys)
            .Where(path => !(hasMovedOn && path.StartsWith("quest.")))
            .Select(path => (Path: path, Old: before.GetValueOrDefault(path), New: after.GetValueOrDefault(path)))
            .Where(change =>
                !Equals(change.Old, change.New) && !IsExpected(change.Path, change.Old, change.New, hatchlings)
            )
            .Select(change => $"{change.Path} from {change.Old ?? "nothing"} to {change.New ?? "nothing"}")
            .ToList();
        if (changes.Count > 0)
            throw new PlaytestFailure($"A restart changed {string.Join(", ", changes)}.");
    }

    private static bool IsExpected(string path, JToken? before, JToken? after, int hatchlings) =>
        path switch
        {
            // A restored egg is counted as laid, and a restored hatchling claims its cocoon at once.
            "statistics.eggsCount" => (int?)after > (int?)before,
            "nest.cocoonsCount" => (int?)before - (int?)after is > 0 and var claimed && claimed <= hatchlings,
            // Camps go on refilling while the game is closed.
            _ when Camps().IsMatch(path) => (int?)after - (int?)before == 1,
            _ => DatesAndTimers().IsMatch(path),
        };

    private static (int, int) Position(Dictionary<string, JToken> record) =>
        ((int)record["quest.blockID"], (int)record["quest.questID"]);

    private static Dictionary<string, JToken> Values(string record) =>
        JObject.Parse(record).Descendants().Where(token => token is JValue).ToDictionary(value => value.Path);

    [GeneratedRegex(@"^time\.|\.time$|Time$")]
    private static partial Regex DatesAndTimers();

    [GeneratedRegex(@"^zones\[\d+\]\.(sml|bonus|lab)$")]
    private static partial Regex Camps();

    [GeneratedRegex(@"^spiders\.children\[\d+\]\.count$")]
    private static partial Regex Hatchlings();
}
