using static TarvoGames.Zentile.EventCategory;

namespace TarvoGames.Zentile;

public sealed record MenuOpened(string MenuName) : AnalyticsEvent(session_event);

public sealed record MenuClosed(string MenuName) : AnalyticsEvent(session_event);

/// <summary>The application was launched or came back to the foreground.</summary>
public sealed record SessionStarted(bool IsInternetReachable, bool IsMuted, double LifetimeAdRevenue)
    : AnalyticsEvent(session_event);

/// <summary>The application went to the background or quit.</summary>
public sealed record SessionEnded(long GameplaySeconds) : AnalyticsEvent(session_event);

/// <summary>A request to the live-operations service ended. The time includes its retries.</summary>
public sealed record EngineRequestEvent(
    string RequestPath,
    bool Success,
    string? Error,
    long RequestTimeMilliseconds,
    string LiveopsUserId
) : AnalyticsEvent(remote_configuration_fetch_event);
