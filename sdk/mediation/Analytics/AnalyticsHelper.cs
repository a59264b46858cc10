namespace Tarvo.Sdk.MediationMax;

/// <summary>What is remembered between the callbacks of one kind of ad: running timers, clicks and the open show.</summary>
internal sealed class AnalyticsHelper(AdType adType)
{
    // One key serves all kinds, because only one ad can be on the screen when the application dies.
    private const string AppKilledKey = "com.tarvogames.analytics.app_killed_key";
    private const string LoadPrefix = "ad_load_";
    private const string DurationPrefix = "ad_duration_";
    private const string ClickPrefix = "ad_clicked_";

    private readonly AnalyticsDataStore _dataStore = new();
    private readonly AnalyticsTimer _timer = new();

    public void StartLoadTimer(string adUnitId) => _timer.StartTimer(LoadPrefix + adUnitId);

    public TimeSpan TakeLoadTime(string adUnitId) => TakeTime(LoadPrefix + adUnitId);

    public void StartDurationTimer(string adUnitId) => _timer.StartTimer(DurationPrefix + adUnitId);

    public TimeSpan TakeDuration(string adUnitId) => TakeTime(DurationPrefix + adUnitId);

    public void MarkClicked(string adUnitId) =>
        _dataStore.SetSession(ClickPrefix + adUnitId, Mark(adUnitId, wasClicked: true));

    public bool TakeWasClicked(string adUnitId)
    {
        var mark = _dataStore.TryGetSession(ClickPrefix + adUnitId);
        _dataStore.RemoveSession(ClickPrefix + adUnitId);
        return mark is { WasClicked: true };
    }

    /// <summary>Leaves a mark that the next start finds if the application dies during this show.</summary>
    public void MarkShowOpen(string adUnitId) =>
        _dataStore.SetPersistent(AppKilledKey, Mark(adUnitId, wasClicked: false));

    public void MarkShowEnded(string adUnitId)
    {
        if (_dataStore.TryGetPersistent(AppKilledKey)?.PlacementId == adUnitId)
            _dataStore.RemovePersistent(AppKilledKey);
    }

    /// <summary>The show that the last run never ended. A mark that cannot be read is removed all the same.</summary>
    public AnalyticsData? TakeOpenShow()
    {
        var mark = _dataStore.TryGetPersistent(AppKilledKey);
        _dataStore.RemovePersistent(AppKilledKey);
        return mark;
    }

    private AnalyticsData Mark(string adUnitId, bool wasClicked) =>
        new(adType, adUnitId, wasClicked, SdkRuntime.Current.Clock.GetUtcNow().UtcDateTime);

    private TimeSpan TakeTime(string key)
    {
        var elapsed = _timer.GetElapsedTime(key) ?? TimeSpan.Zero;
        _timer.StopTimer(key);
        return elapsed;
    }
}
