using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Broodkeeper.Playtest;

/// <summary>Holds a restored game to the record that it was restored from.</summary>
internal sealed partial class RestoreCheck
{
    /// <summary>The quest from which meat is restored.</summary>
    private static readonly (int, int) MeatKeptFrom = (1, 2);

    private readonly Dictionary<string, JToken> _loaded = SaveNow();

    private readonly (int, int) _position = Gauge;

    /// <summary>A level is saved as soon as it is earned; the zone that it opens waits for the celebration, or the next start.</summary>
    private readonly bool _wasZoneDue = Manager.ZonesManager.Zones.Exists(zone =>
        !zone.IsEnabled && zone.UnlockLevel <= Queen.Model.Level
    );

    /// <summary>A quest that was saved with its goal met ends as it is restored.</summary>
    private readonly bool _wasQuestDue;

    /// <summary>Takes the record of a game that is about to be closed.</summary>
    public RestoreCheck() =>
        _wasQuestDue = CurrentQuest is { Type: QuestType.LevelUp } quest
            ? Queen.Model.Level > quest.LevelRequirement
            : (int)_loaded["quest.progress"] >= CurrentQuest?.TargetCount;

    /// <summary>Call it as soon as the game has started again.</summary>
    /// <exception cref="PlaytestFailure">Something was lost or gained.</exception>
    public void Compare()
    {
        var restored = SaveNow();
        var changes = _loaded
            .Keys.Union(restored.Keys)
            .Select(path => (Path: path, Old: _loaded.GetValueOrDefault(path), New: restored.GetValueOrDefault(path)))
            .Where(change => !Equals(change.Old, change.New) && !IsExpected(change.Path, change.Old, change.New))
            .Select(change => $"{change.Path} from {change.Old ?? "nothing"} to {change.New ?? "nothing"}")
            .ToList();
        if (changes.Count > 0)
            throw new PlaytestFailure($"A restart changed {string.Join(", ", changes)}.");
    }

    /// <summary>Looks away from the window for a moment, which saves the game, and reads each saved value by its path.</summary>
    private static Dictionary<string, JToken> SaveNow()
    {
        Host.Current.EnterBackground();
        Host.Current.EnterForeground();
        var record = JObject.Parse(Prefs.Current.GetString(SaveDataObjectPrefs.PREFS_KEY));
        return record.Descendants().Where(token => token is JValue).ToDictionary(value => value.Path);
    }

    private bool IsExpected(string path, JToken? before, JToken? after) =>
        path switch
        {
            // A restored egg is counted as laid.
            "statistics.eggsCount" => (int?)after - (int?)before == Total(Eggs()),
            "currency.meat" => _position.CompareTo(MeatKeptFrom) < 0 && (int?)after == 0,
            _ when path.StartsWith("quest.") => _wasQuestDue && Gauge.CompareTo(_position) > 0,
            _ when path.StartsWith("zones") && before is null => _wasZoneDue,
            // Camps go on refilling while the game is closed.
            _ when Camps().IsMatch(path) => (int?)after - (int?)before == 1,
            _ => before is not null && after is not null && DatesAndTimers().IsMatch(path),
        };

    private int Total(Regex paths) => _loaded.Where(pair => paths.IsMatch(pair.Key)).Sum(pair => (int)pair.Value);

    [GeneratedRegex(@"^time\.(offline|generator)$|\.time$|Time$")]
    private static partial Regex DatesAndTimers();

    [GeneratedRegex(@"^zones\[\d+\]\.(sml|bonus|lab)$")]
    private static partial Regex Camps();

    [GeneratedRegex(@"^nest\.eggs\[\d+\]\.active$")]
    private static partial Regex Eggs();
}
