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
        var changes = before
            .Keys.Union(after.Keys)
            .Where(path =>
                !MayChange().IsMatch(path) && before.GetValueOrDefault(path) != after.GetValueOrDefault(path)
            )
            .Select(path =>
                $"{path} from {before.GetValueOrDefault(path, "nothing")} to {after.GetValueOrDefault(path, "nothing")}"
            )
            .ToList();
        if (changes.Count > 0)
            throw new PlaytestFailure($"A restart changed {string.Join(", ", changes)}.");
    }

    private static Dictionary<string, string> Values(string record) =>
        JObject.Parse(record).Descendants().OfType<JValue>().ToDictionary(value => value.Path, value => $"{value}");

    /// <summary>Dates and running timers.</summary>
    [GeneratedRegex(@"^time\.|\.time$|Time$")]
    private static partial Regex MayChange();
}
