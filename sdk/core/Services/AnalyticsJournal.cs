/*
 * Appends events to events.jsonl through the inherited Write, which applies the sampling; nothing
 * needs preparing, so Initialize calls back at once.
 */
namespace TarvoGames.Zentile;

/// <summary>The desktop's analytics back-end.</summary>
public sealed class AnalyticsJournal() : JournalService<AnalyticsSamplingConfig>("events.jsonl"), IAnalyticsService
{
    public void Initialize(Action onInitialized) => onInitialized();

    public void TrackEvent(AnalyticsEvent analyticsEvent) => Write(analyticsEvent.EventName, analyticsEvent.GetData());
}
