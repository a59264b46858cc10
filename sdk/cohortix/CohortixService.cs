/*
 * Offers the player's configuration to the game and keeps it in step with the server. Initialize
 * publishes the cached or shipped data, and FetchConfig then asks for the current one. Attributes
 * pushed before the first successful fetch are held and travel with it; later pushes send a
 * request of their own. Requests run one at a time, and their data passes through one method that
 * sets both properties and so raises the change events. Awaits resume on the caller's context
 * where there is one.
 */
using Tarvo.Sdk.Http;

namespace Tarvo.Sdk.Cohortix;

/// <summary>Holds the player's configuration and segmentation, and tells of changes on the caller's thread.</summary>
public sealed class CohortixService : ICohortixService
{
    [HostScoped]
    private static CohortixService? _instance;

    private readonly ILogger _logger;
    private readonly LiveOpsClientConfig _settings = new() { LiveOpsHost = SdkRuntime.Current.Settings.LiveOpsHost };
    private readonly CancellationToken _exit = SdkRuntime.Current.ExitToken;
    private readonly LiveOpsClient _liveOpsClient;
    private readonly ResourcesEnvironmentProvider _environmentProvider;
    private readonly CohortixClient _cohortixClient;
    /// <summary>
    /// Attributes waiting for a fetch, one value for each key; a later push replaces an earlier
    /// one.
    /// </summary>
    private readonly Dictionary<string, object?> _pendingAttributes = [];
    /// <summary>
    /// Keeps requests from overlapping, since the client's last data and the properties here are
    /// replaced by each answer.
    /// </summary>
    private readonly SemaphoreSlim _oneRequestAtATime = new(1);
    private bool _firstConfigFetched;

    private CohortixService(ILogger logger)
    {
        var fileSystem = new DefaultFileSystem();
        _logger = logger;
        _liveOpsClient = new(_settings, logger);
        _environmentProvider = new(logger);
        _cohortixClient = new(
            _liveOpsClient,
            new CohortixResponseCache(fileSystem, logger),
            logger,
            fileSystem,
            _environmentProvider
        );
    }

    public event Action? ConfigUpdated;
    public event Action? SegmentationInfoUpdated;

    public event Action<CompletedRequestInfo>? RequestCompleted
    {
        add => _liveOpsClient.RequestCompleted += value;
        remove => _liveOpsClient.RequestCompleted -= value;
    }

    public static CohortixService Instance => _instance ??= new(LoggerFactory.Create(typeof(CohortixService)));

    public CohortixConfig Config
    {
        get;
        private set
        {
            // Only the hash decides: an answer with the same hash is ignored even if its
            // parameters differ.
            if (value.Hash == field.Hash)
                return;
            // Set before the event, so that handlers read the new value.
            field = value;
            ConfigUpdated?.Invoke();
        }
    } = new("", new Dictionary<string, JToken?>());

    public SegmentationInfo SegmentationInfo
    {
        get;
        private set
        {
            if (value == field)
                return;
            field = value;
            SegmentationInfoUpdated?.Invoke();
        }
    } = new();

    /// <summary>Whether the last request succeeded.</summary>
    public bool IsSynchronized { get; private set; }

    public CohortixEnvironment? Environment =>
        _environmentProvider.ActiveEnvironment is { } active ? new(active.Name) : null;

    public DebugOptions DebugOptions => _cohortixClient.DebugOptions;

    /// <summary>The service, if anything has needed it yet.</summary>
    internal static CohortixService? Existing => _instance;

    /// <summary>
    /// Must finish before the first fetch, as it supplies the token and the environment that
    /// requests carry.
    /// </summary>
    public async Task Initialize(string labToken)
    {
        _logger.LogTrace("Starting Cohortix service initialization");
        _environmentProvider.Initialize();
        UpdateValues(await _cohortixClient.Initialize(labToken));
        _logger.LogTrace("Cohortix service initialized");
    }

    public Task FetchConfig(string userId)
    {
        _logger.LogTrace("Starting fetching Cohortix config");
        return RunRequest(Fetch, _logger.LogWarning);

        async Task Fetch()
        {
            // A copy, so that pushes made while the request is under way can be told from what was
            // sent. If level 5 is sent and 6 is pushed meanwhile, the values differ and 6 stays
            // pending.
            var sent = new Dictionary<string, object?>(_pendingAttributes);
            // A failure leaves the method here, so the pending attributes survive for the next
            // fetch.
            UpdateValues(await _cohortixClient.FetchConfig(userId, sent, _exit));
            // A value pushed while the request was under way has not been sent, and stays for the next fetch.
            foreach (var (key, value) in sent)
                if (Equals(_pendingAttributes.GetValueOrDefault(key), value))
                    _pendingAttributes.Remove(key);
            // Set only after a success; until then pushes are held and not sent.
            _firstConfigFetched = true;
        }
    }

    public async Task PushAttributes(string userId, IReadOnlyDictionary<string, object?> attributes)
    {
        _logger.LogTrace("Starting pushing User Attributes");
        if (!_firstConfigFetched)
        {
            foreach (var (key, value) in attributes)
                _pendingAttributes[key] = value;
            return;
        }
        // What is still held is older than this push, and must not overwrite it at the next fetch.
        foreach (var key in attributes.Keys)
            _pendingAttributes.Remove(key);
        await RunRequest(
            async () => UpdateValues(await _cohortixClient.FetchConfig(userId, attributes, _exit)),
            Log.Warning
        );
    }

    private async Task RunRequest(Func<Task> request, Action<string> warn)
    {
        // Without a host the request never runs, and both the synchronized flag and the pending
        // attributes stay as they are.
        if (_settings.LiveOpsHost is null)
            return;
        // Outside the try block, because a wait cancelled at exit has no slot to give back.
        await _oneRequestAtATime.WaitAsync(_exit);
        try
        {
            // Change events are raised inside the request, so their handlers run while the slot is
            // held, and an exception from one counts as a failed request.
            await request();
            IsSynchronized = true;
        }
        catch (Exception exception) when (!_exit.IsCancellationRequested)
        {
            // Reached only while the host is running; during exit the exception goes on to the
            // caller and the flag keeps its value.
            IsSynchronized = false;
            LogFailure(exception, warn);
        }
        finally
        {
            _oneRequestAtATime.Release();
        }
    }

    private void LogFailure(Exception exception, Action<string> warn)
    {
        // Timeouts and lost connections are only warnings. Other HTTP failures, and exceptions
        // that do not wrap one, are logged as errors.
        if (exception is not LiveOpsRequestException { InnerException: HttpRequestExecutionException failure })
            _logger.LogError($"Config error: {exception.GetType().Name} {exception.Message}");
        else if (failure.Cause is HttpRequestFailureCause.Timeout or HttpRequestFailureCause.ConnectionError)
            warn($"Failed to fetch config due to network error: {exception.Message}");
        else
            _logger.LogError($"Failed to fetch config. {exception.Message}");
    }

    private void UpdateValues(CohortixResponseData? data)
    {
        // No data means nothing to publish, so the present values stay and no event is raised.
        if (data is null)
            return;
        // Published before the segmentation, so a handler of ConfigUpdated still sees the old
        // segmentation.
        Config = new(data.ConfigHash, data.Config ?? []);
        // Missing parts become empty ones, and OfType drops null predicates.
        SegmentationInfo = new(
            data.VariantIds ?? [],
            data.SegmentNames ?? [],
            data.SegmentBitArray ?? "",
            [.. (data.SegmentationEventPredicates ?? []).OfType<AnalyticsEventPredicate>()]
        );
    }
}
