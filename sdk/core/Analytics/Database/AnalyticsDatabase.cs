/*
 * Holds the histories and the user properties as one object that is serialized whole. Load starts
 * from empty defaults and fills them from the file, or from the legacy key when the file gave
 * nothing, and then takes over single legacy values. Nothing is written on a change by itself:
 * whoever changes a record calls Save, which rewrites the whole file. Failures in parsing and
 * saving are logged, not thrown.
 */
namespace TarvoGames.Zentile;

/// <summary>What analytics remembers between runs, in one file. Older versions kept it in the stored settings.</summary>
public sealed class AnalyticsDatabase
{
    /// <summary>
    /// LevelAnalytics and TimedProgress build the keys of older records from this prefix too, so a
    /// change here would cut them off from that data.
    /// </summary>
    internal const string LegacyPrefix = "com.tarvogames.zentile.";
    private const string LegacyKey = LegacyPrefix + "analytics-database";

    private static readonly string FilePath = Path.Combine("Analytics", "analytics-database.json");

    private readonly DefaultFileSystem _fileSystem = new();
    private readonly ILogger _logger = LoggerFactory.Create(typeof(AnalyticsDatabase));

    private AnalyticsDatabase() { }

    /// <summary>
    /// A null in the JSON is skipped, so the object made here stays in place. The same holds for
    /// the three properties below.
    /// </summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public TutorialStepHistory TutorialHistory { get; private set; } = new();

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public LevelHistory LevelHistory { get; private set; } = new();

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public AdsHistory AdsHistory { get; private set; } = new();

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public UserProperties UserProperties { get; private set; } = new();

    public static AnalyticsDatabase Load()
    {
        var database = new AnalyticsDatabase();
        database.Fill(Prefs.Current);
        return database;
    }

    /// <summary>Returns whether the file was written.</summary>
    public bool Save()
    {
        try
        {
            _fileSystem.WriteTextFile(
                FilePath,
                TargetDirectory.Persistent,
                JsonConvert.SerializeObject(this),
                useTwoStepSave: true
            );
            return true;
        }
        catch (Exception exception)
        {
            _logger.LogError("Error saving AnalyticsDatabase", exception);
            return false;
        }
    }

    private void Fill(Prefs prefs)
    {
        var text = ReadFile();
        // False when the file is missing, blank or cannot be parsed.
        var isFileRead = Populate(text);
        // The next save writes over the file: whatever it held is kept first.
        if (!isFileRead && !string.IsNullOrWhiteSpace(text))
            KeepAside(prefs);
        // The legacy copy is read only when the file gave nothing, so it cannot replace what the
        // file holds.
        var isLegacyRead = !isFileRead && Populate(prefs.GetString(LegacyKey));
        // The single | runs both migrations; with || the level would be passed over whenever a
        // tutorial step was found. They come after Populate, so a migrated id replaces the one
        // just loaded.
        var isMigrated =
            Migrate(prefs, "current_tutorial_step", step => TutorialHistory.CurrentStepId = step)
            | Migrate(prefs, "current_level", level => LevelHistory.CurrentLevelId = level);
        // Writes only when something came from the old settings; a plain load leaves the file
        // alone.
        var isSaved = (isLegacyRead || isMigrated) && Save();
        // The legacy copy goes only when the file could be read, or when the copy itself was read
        // and then saved. After a failed save it stays and can be read at the next start.
        if (prefs.HasKey(LegacyKey) && (isFileRead || (isLegacyRead && isSaved)))
            Delete(prefs, LegacyKey);
    }

    private string? ReadFile()
    {
        try
        {
            return _fileSystem.FileExists(FilePath, TargetDirectory.Persistent)
                ? _fileSystem.ReadTextFile(FilePath, TargetDirectory.Persistent)
                : null;
        }
        catch (FileOperationException exception)
        {
            _logger.LogError("Error reading from file", exception);
            return null;
        }
    }

    /// <summary>Keeps the file's bytes as they are, which its decoded text may not show.</summary>
    private void KeepAside(Prefs prefs)
    {
        try
        {
            var bytes = File.ReadAllBytes(_fileSystem.GetFullPath(FilePath, TargetDirectory.Persistent));
            // The name handed over is "analytics-database", without folder and extension.
            prefs.KeepAside(Path.GetFileNameWithoutExtension(FilePath), bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.LogError("Error reading from file", exception);
        }
    }

    private bool Populate(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return false;
        try
        {
            // Fills this instance instead of making another, so members that the JSON lacks keep
            // their present values.
            JsonConvert.PopulateObject(json, this);
            return true;
        }
        catch (Exception exception)
        {
            _logger.LogError("Error error populating object from json", exception);
            return false;
        }
    }

    /// <summary>
    /// Returns whether the old key was there, which tells Fill that a save is due.
    /// </summary>
    private bool Migrate(Prefs prefs, string name, Action<int> take)
    {
        var key = LegacyPrefix + name;
        if (!prefs.HasKey(key))
            return false;
        take(prefs.GetInt(key));
        Delete(prefs, key);
        return true;
    }

    private void Delete(Prefs prefs, string key)
    {
        try
        {
            prefs.Delete(key);
            prefs.Flush();
        }
        catch (Exception exception)
        {
            _logger.LogError("Error deleting player prefs key", exception);
        }
    }
}
