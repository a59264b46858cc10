/*
 * Moves each event to the main thread, passes it through Early, whose outlet is Send, and then
 * tells the subscribers. Ad revenue takes a shorter path: it goes straight to the analytics and
 * attribution services, without the main-thread hop or Early.
 */
namespace TarvoGames.Zentile;

/// <summary>Hands events and revenue to the back-ends.</summary>
public static class AnalyticsEventTracker
{
    /// <summary>Raised on the main thread for every event.</summary>
    [field: HostScoped]
    public static event Action<AnalyticsEvent>? EventTracked;

    [field: HostScoped]
    private static EarlyReports<AnalyticsEvent> Early => field ??= new(Send);

    /// <summary>May be called from any thread.</summary>
    public static Guid TrackEvent(AnalyticsEvent analyticsEvent)
    {
        // The event got its id when it was constructed, so the id can be returned whether or not
        // the dispatch has run.
        SdkRuntime.Current.RunOnMainThread(() => Dispatch(analyticsEvent));
        return analyticsEvent.EventId;
    }

    public static void TrackAdRevenue(AdRevenueData revenue)
    {
        Zentile.Bridge.AnalyticsServices.TellEach(revenue, static (service, paid) => service.TrackAdRevenue(paid));
        Zentile.Bridge.AttributionServices.TellEach(revenue, static (service, paid) => service.TrackAdRevenue(paid));
    }

    internal static void ReleaseEarlyEvents() => Early.Open();

    private static void Dispatch(AnalyticsEvent analyticsEvent)
    {
        // Only the services are reached through Early; subscribers get the event directly.
        Early.Send(analyticsEvent);
        EventTracked?.Invoke(analyticsEvent);
    }

    private static void Send(AnalyticsEvent analyticsEvent) =>
        Zentile.Bridge.AnalyticsServices.TellEach(
            analyticsEvent,
            static (service, tracked) => service.TrackEvent(tracked)
        );
}
