namespace Broodkeeper.Managers;

/// <summary>Lives across scenes: applies the stored language, reads the save, and says when loading is over.</summary>
public sealed class GlobalManager : Singleton<GlobalManager>
{
    public const string LOCALE_INDEX = "LocaleIndex";
    public const string ResetSceneName = "ResetScene";

    public required AnalyticsWrapper AnalyticsWrapper { get; init; }
    public required SaveDataObjectPrefs SavedData { get; init; }
    public required Node DebugConsole { get; init; }

    public SaveData SaveData { get; set; } = new();

    /// <summary>True once the loading scene is gone; the whole game scene waits for it.</summary>
    public bool IsGameLoaded { get; set; }

    /// <summary>Whether there is a manager and its game is loaded.</summary>
    public static bool HasLoaded => Current is { IsGameLoaded: true };

    public void LoadSaves()
    {
        SavedData.Load();
        SaveData = SavedData.CachedSaves;
        AnalyticsWrapper.UpdateRetention(SaveData.time.installDate);
    }

    /// <summary>Starts over from the stored record; whatever was not saved is gone.</summary>
    public void Reload()
    {
        IsGameLoaded = false;
        Tween.KillAll();

        // Loading runs on game time, and whoever had paused the game goes with the scene.
        Time.Scale = 1;
        Host.Current.Scenes.Load(ResetSceneName);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Host.Current.Scenes.Keep(Node);
    }

    protected override void OnStarted()
    {
        DebugConsole.SetActive(false);
        Host.Current.Scenes.SceneUnloaded += LoadGame;
        ApplyStoredLocale();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Host.Current.Scenes.SceneUnloaded -= LoadGame;
    }

    private static void ApplyStoredLocale()
    {
        var index = Prefs.Current.GetInt(LOCALE_INDEX, -1);
        if (index < 0 || index >= Localization.Current.Locales.Count)
            return;
        Localization.Current.SelectedIndex = index;
        Log.Info("Initialized Locale");
    }

    private void LoadGame(Scene scene) => IsGameLoaded |= scene.Name == LoadingScreen.LOAD_SCENE_NAME;
}
