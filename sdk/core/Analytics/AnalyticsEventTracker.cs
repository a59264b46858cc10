namespace TarvoGames.Zentile;

/// <summary>Hands events and revenue to the back-ends.</summary>
public static class AnalyticsEventTracker
{
    private const int MaxEarlyEvents = 500;

    [HostScoped]
    private static bool _areServicesReady;

    /// <summary>Raised on the main thread for every event.</summary>
    [field: HostScoped]
    public static event Action<AnalyticsEvent>? EventTracked;

    // A slow server keeps the back-ends from starting for some seconds, and the game does not wait for them.
    [field: HostScoped]
    private static Queue<AnalyticsEvent> EarlyEvents => field ??= [];

    /// <summary>May be called from any thread.</summary>
    public static Guid TrackEvent(AnalyticsEvent analyticsEvent)
    {
        SdkRuntime.Current.RunOnMainThread(() => Dispatch(analyticsEvent));
        return analyticsEvent.EventId;
    }

    public static void TrackAdRevenue(AdRevenueData revenue)
    {
        Zentile.Bridge.AnalyticsServices.TellEach(revenue, static (service, paid) => service.TrackAdRevenue(paid));
        Zentile.Bridge.AttributionServices.TellEach(revenue, static (service, paid) => service.TrackAdRevenue(paid));
    }

    internal static void ReleaseEarlyEvents()
    {
        _areServicesReady = true;
        while (EarlyEvents.TryDequeue(out var early))
            Send(early);
    }

    private static void Dispatch(AnalyticsEvent analyticsEvent)
    {
        if (_areServicesReady)
            Send(analyticsEvent);
        else if (EarlyEvents.Count < MaxEarlyEvents)
            EarlyEvents.Enqueue(analyticsEvent);
        EventTracked?.Invoke(analyticsEvent);
    }

    private static void Send(AnalyticsEvent analyticsEvent) =>
        Zentile.Bridge.AnalyticsServices.TellEach(
            analyticsEvent,
            static (service, tracked) => service.TrackEvent(tracked)
        );
}
