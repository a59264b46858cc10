using Tarvo.Sdk.Cohortix;

namespace TarvoGames.Corvane;

/// <summary>Asks for one fresh configuration shortly after a burst of events that may have moved the player's segments.</summary>
internal sealed class CohortixConfigRefreshRelay
{
    private static readonly TimeSpan RefreshDelay = TimeSpan.FromSeconds(5);

    private readonly SdkRuntime _sdk = SdkRuntime.Current;
    private CancellationTokenSource? _refreshCancellation;

    public CohortixConfigRefreshRelay() => AnalyticsEventTracker.EventTracked += OnEventTracked;

    public event Action? ConfigRefreshRequested;

    public IReadOnlyList<AnalyticsEventPredicate> EventPredicatesForRefresh { get; set; } = [];

    private void OnEventTracked(AnalyticsEvent tracked)
    {
        // A fetch reports itself when it ends; a predicate that took that report would fetch again for ever.
        if (tracked is EngineRequestEvent)
            return;
        if (EventPredicatesForRefresh.Any(predicate => predicate.Match(tracked.EventName, tracked.EventCategory)))
            RequestRefreshLater().Forget();
    }

    private async Task RequestRefreshLater()
    {
        _refreshCancellation?.Cancel();
        _refreshCancellation?.Dispose();
        _refreshCancellation = CancellationTokenSource.CreateLinkedTokenSource(_sdk.ExitToken);
        await Task.Delay(RefreshDelay, _sdk.Clock, _refreshCancellation.Token);
        ConfigRefreshRequested?.Invoke();
    }
}
