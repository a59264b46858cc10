/*
 * Turns the game's calls into event objects and passes them to TrackEvent. The clock, the database
 * and the ad counters sit in one lazily made FacadeState, so times and history come from the same
 * objects. Starting or completing a level or tutorial step changes the current record and saves
 * the database around the tracking. Completion works on whichever id was made current last, so the
 * matching start has to come first.
 */
using static TarvoGames.Zentile.AnalyticsEventTracker;

namespace TarvoGames.Zentile;

/// <summary>The game's analytics calls, with the history of levels, tutorial steps and ads behind them.</summary>
public static class Analytics
{
    public static GameplayClock GameplayClock => State.GameplayClock;
    public static AnalyticsDatabase Database => State.Database;

    public static int CurrentLevelId => Database.LevelHistory.CurrentLevelId;
    public static int CurrentLevelAttempts => Database.LevelHistory.Current.Attempts;
    public static int CurrentLevelPreviousWins => Database.LevelHistory.Current.PreviousWins;
    public static int RewardedAdsWatched => Ads.RewardedAdsWatched;
    public static int InterstitialAdsWatched => Ads.InterstitialAdsWatched;

    public static AdsAnalytics Ads => State.Ads;

    /// <summary>Made at the first call, which starts the clock, whether or not that call reads it.</summary>
    [field: HostScoped]
    private static FacadeState State => field ??= new();

    private static ILogger Logger => LoggerFactory.Create(typeof(Analytics));

    public static void Checkpoint(string id) => Track(new Checkpoint(CurrentLevelId, id));

    public static void CustomEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        Track(new CustomEvent(name, parameters));

    public static void DesignEvent(string name, DesignDimensions? dimensions = null) =>
        Track(new DesignEvent(name, dimensions));

    public static void MenuOpened(string name) => Track(new MenuOpened(name));

    public static void MenuClosed(string name) => Track(new MenuClosed(name));

    public static void ResourceFlowEvent(
        ResourceFlowType flowType,
        string currency,
        float flowAmount,
        float finalAmount,
        string itemType,
        string itemId,
        ResourceFlowReason reason,
        object? referenceObject = null
    )
    {
        // A negative amount drops the whole event: a spend of 5 is passed as Sink with 5, not as
        // -5.
        if (flowAmount < 0)
        {
            Logger.LogError(
                "flowAmount cannot be negative. If you want to track subtraction transaction, "
                    + "please use ResourceFlowType.Sink with absolute flowAmount."
            );
            return;
        }
        var reference = reason switch
        {
            ResourceFlowReason.RewardedVideoAd or ResourceFlowReason.InterstitialAd =>
                Ads.LastInterstitialPlacementNameAttempt,
            ResourceFlowReason.Progression => referenceObject?.ToString(),
            ResourceFlowReason.Other => referenceObject?.ToString() ?? "Other",
            _ => "",
        };
        Track(new ResourceFlow(currency, finalAmount, flowType, reason, flowAmount, reference, itemType, itemId));
    }

    public static void ItemUpgraded(
        ItemUpgradeType upgradeType,
        string itemId,
        int level,
        ItemFlowReason reason,
        object? referenceObject = null
    )
    {
        // Without a reference object Progression gives null and Other gives the text "Other".
        // Obsolete, or a value outside the enum, gives an empty text.
        var reference = reason switch
        {
            ItemFlowReason.RewardedVideoAd => Ads.LastRewardedPlacementNameAttempt,
            ItemFlowReason.InterstitialAd => Ads.LastInterstitialPlacementNameAttempt,
            ItemFlowReason.Progression => referenceObject?.ToString(),
            ItemFlowReason.Other => referenceObject?.ToString() ?? "Other",
            _ => "",
        };
        Track(new ItemUpgraded(itemId, level, reason, upgradeType, reference));
    }

    public static void LevelStarted(int level)
    {
        // Current looks its record up by this id, so the id is set first; otherwise the start
        // would count for the previous level.
        Database.LevelHistory.CurrentLevelId = level;
        Database.LevelHistory.Current.Start(GameplayClock.GameplaySeconds);
        Database.Save();
        Track(new LevelStarted(level));
    }

    public static void LevelCompleted()
    {
        // The level is the live record, not a copy, so after Win its Duration and Attempts below
        // already describe this completion.
        var (id, level) = (CurrentLevelId, Database.LevelHistory.Current);
        Track(new LevelCompleted(id));
        AttributionEventCounter.CompleteLevel(id);
        // Read before Win, which sets CompletedAt and would make a first win look like a repeat.
        var isFirst = !level.IsCompleted;
        level.Win(GameplayClock.GameplaySeconds);
        Database.Save();
        // A third try started at 100 and won at 160 sends 60 seconds and 3 attempts. Later wins
        // update the record but do not send this event again.
        if (isFirst)
            Track(new LevelFirstCompletion(id, level.Duration, level.Attempts));
    }

    public static void LevelFailed(string reason, float? percentage = null)
    {
        // Null does not match the pattern and gives no warning. A value out of range is warned
        // about and still sent as given.
        if (percentage is < 0 or > 1)
            Logger.LogWarning("percentCompleted value is out of range (0-1). Please correct this value.");
        Track(new LevelFailed(CurrentLevelId, reason, percentage));
    }

    public static void TutorialStepStarted(int step)
    {
        var (history, now) = (Database.TutorialHistory, GameplayClock.GameplaySeconds);
        history.CurrentStepId = step;
        // Read before StartedAt is filled below. A step started again keeps its first time and
        // sends no event.
        var isNew = !history.Current.IsStarted;
        history.Current.StartedAt ??= now;
        Database.Save();
        if (isNew)
            Track(new TutorialStepStarted(step, now));
    }

    public static void TutorialStepCompleted()
    {
        var history = Database.TutorialHistory;
        // A completed step keeps its first completion time and is not reported twice.
        if (history.Current.IsCompleted)
            return;
        history.Current.CompletedAt = GameplayClock.GameplaySeconds;
        Database.Save();
        Track(new TutorialStepComplete(history.CurrentStepId, history.Current.Duration));
    }

    /// <summary>
    /// Builds a new dictionary on each call, so a caller can change it without touching the stored
    /// properties.
    /// </summary>
    public static Dictionary<string, string> GetUserProperties() => new(Database.UserProperties.Properties);

    public static string? GetCurrentImpressionIdFor(string? placementId) => Ads.GetCurrentImpressionIdFor(placementId);

    private static void Track(AnalyticsEvent analyticsEvent)
    {
        // Needed for events such as MenuOpened, which read nothing from the state themselves.
        _ = State;
        TrackEvent(analyticsEvent);
    }

    private sealed class FacadeState
    {
        public GameplayClock GameplayClock { get; } = new();
        public AnalyticsDatabase Database { get; } = AnalyticsDatabase.Load();
        public AdsAnalytics Ads { get; }

        /// <summary>
        /// Runs after the property initializers, so the database and the clock exist when the ad
        /// counters take them.
        /// </summary>
        public FacadeState() => Ads = new(Database, GameplayClock);
    }
}
