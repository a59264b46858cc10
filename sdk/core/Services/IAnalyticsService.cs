namespace TarvoGames.Zentile;

/// <summary>A plug-in that carries analytics events to their destination.</summary>
public interface IAnalyticsService : IReportingService
{
    void Initialize(Action onInitialized);

    void TrackEvent(AnalyticsEvent analyticsEvent);
}
