/*
 * Keeps the game's view of the remote configuration in step with the Cohortix service. Initialize
 * subscribes to the service, starts it, awaits the first fetch and then lets the refresh relay ask
 * for more. A new configuration goes into DvrDatabase and SegmentationIdentifiers at once, or on
 * ApplyPendingConfigUpdates when automatic updates are off. Segment information takes its own way
 * through OnSegmentationInfoUpdated and is not held back by that switch.
 */
using Tarvo.Sdk.Cohortix;

namespace TarvoGames.Corvane;

/// <summary>Remote variables: the tested parameters as typed, observable values with built-in defaults.</summary>
public static class Config
{
    public const string DefaultId = "000";

    [HostScoped]
    private static Action? _onInitialized;

    /// <summary>
    /// Stored negated, so that the default of false means that updates are applied automatically.
    /// </summary>
    [HostScoped]
    private static bool _appliesUpdatesByHand;

    /// <summary>The first fetch has ended, well or not. A handler added later is called on the next frame.</summary>
    public static event Action OnInitialized
    {
        add
        {
            // The late handler is posted rather than called inside the subscription, on the
            // subscriber's own context if it has one and otherwise on the main thread.
            if (Initialized)
                (SynchronizationContext.Current ?? SdkRuntime.Current.MainThread).Post(_ => value(), null);
            else
                _onInitialized += value;
        }
        remove => _onInitialized -= value;
    }

    /// <summary>A configuration with a new hash has arrived, and the store is already up to date.</summary>
    [field: HostScoped]
    public static event Action? ConfigUpdated;

    [field: HostScoped]
    public static bool Initialized { get; private set; }

    /// <summary>The variant ids as a JSON array.</summary>
    [field: HostScoped]
    public static Observable<string?> COHORTIX_ID => field ??= new(null);

    [field: HostScoped]
    public static Observable<string> ScopeId => field ??= new(DefaultId);

    [field: HostScoped]
    public static Observable<string> VariantId => field ??= new(DefaultId);

    [field: HostScoped]
    public static Observable<string> OverrideId => field ??= new(DefaultId);

    [field: HostScoped]
    public static Observable<IReadOnlyList<string>> VariantIds => field ??= new([]);

    [field: HostScoped]
    public static SegmentationIdentifiers SegmentationIdentifiers => field ??= new();

    [field: HostScoped]
    public static DvrDatabase DvrDatabase => field ??= new();

    /// <summary>Switch it off to choose the moment with <see cref="ApplyPendingConfigUpdates"/>.</summary>
    public static bool AutomaticallyApplyConfigUpdates
    {
        get => !_appliesUpdatesByHand;
        set => _appliesUpdatesByHand = !value;
    }

    public static ICohortixService Instance => CohortixService.Instance;
    public static CohortixEnvironment? CohortixEnvironment => CohortixService.Existing?.Environment;
    public static string? LastConfigHash => Instance.Config.Hash;
    public static DebugOptions DebugOptions => Instance.DebugOptions;

    [field: HostScoped]
    private static CohortixConfigRefreshRelay RefreshRelay => field ??= new();

    private static ILogger Logger => LoggerFactory.Create(typeof(Config));

    public static async Task Initialize()
    {
        // The handlers go on first, so that nothing the service raises while it starts or fetches
        // is missed.
        Instance.ConfigUpdated += OnConfigUpdated;
        Instance.SegmentationInfoUpdated += OnSegmentationInfoUpdated;
        Instance.RequestCompleted += OnRequestCompleted;
        await Instance.Initialize(ZentileManifestConfiguration.TarvoLabToken ?? "");
        await UpdateConfiguration();
        // Until here the relay's requests have no listener, so an event tracked during the first
        // fetch cannot start a second one beside it.
        RefreshRelay.ConfigRefreshRequested += () => UpdateConfiguration().Forget();
        // Set before the handlers run: one that subscribes another handler gets it posted, not
        // stored in a list that is not raised again.
        Initialized = true;
        // Guarded, or one of the game's handlers could keep the rest of the SDK from starting.
        Log.Guard(_onInitialized);
    }

    /// <summary>
    /// The user id is read anew for each fetch, so changed device ids count from the next one.
    /// </summary>
    public static Task UpdateConfiguration() => Instance.FetchConfig(Identifiers.GetUserId());

    public static Task SendUserAttributes(IReadOnlyDictionary<string, object?> attributes) =>
        Instance.PushAttributes(Identifiers.GetUserId(), attributes);

    /// <summary>
    /// Takes what the service holds now, so of several updates that arrived meanwhile only the
    /// latest is applied.
    /// </summary>
    public static void ApplyPendingConfigUpdates() => UpdateDatabaseAndIdentifiers();

    private static void UpdateDatabaseAndIdentifiers()
    {
        // Parameters and hash are replaced before the change is announced, so that listeners read
        // the new values.
        DvrDatabase.Update(Instance.Config.Parameters);
        SegmentationIdentifiers.ConfigHash = Instance.Config.Hash;
        SegmentationIdentifiers.InvokeIdentifiersChanged();
    }

    private static void OnConfigUpdated()
    {
        try
        {
            if (AutomaticallyApplyConfigUpdates)
                UpdateDatabaseAndIdentifiers();
            // Raised in manual mode too, and then the database and ConfigHash still hold the
            // earlier values until the game applies the update.
            ConfigUpdated?.Invoke();
        }
        catch (Exception exception)
        {
            Logger.LogError(exception);
        }
    }

    private static void OnSegmentationInfoUpdated()
    {
        try
        {
            var segmentation = Instance.SegmentationInfo;
            VariantIds.SetValue(segmentation.VariantIds);
            COHORTIX_ID.SetValue(JsonConvert.SerializeObject(segmentation.VariantIds));
            SegmentationIdentifiers.PlayerSegmentsId = segmentation.SegmentBitArray;
            SegmentationIdentifiers.SegmentationNames = segmentation.SegmentNames;
            // Replaces the whole set, so events are matched only against the predicates of the
            // latest segmentation.
            RefreshRelay.EventPredicatesForRefresh = segmentation.SegmentationEventPredicates;
            SegmentationIdentifiers.InvokeIdentifiersChanged();
        }
        catch (Exception exception)
        {
            Logger.LogError(exception);
        }
    }

    /// <summary>
    /// A request counts as successful when it has no error, and its duration is cut to whole
    /// milliseconds, so 12.9 becomes 12.
    /// </summary>
    private static void OnRequestCompleted(CompletedRequestInfo info) =>
        AnalyticsEventTracker.TrackEvent(
            new EngineRequestEvent(
                info.RequestPath,
                info.Error is null,
                info.Error,
                (long)info.Duration.TotalMilliseconds,
                info.UserId
            )
        );
}
