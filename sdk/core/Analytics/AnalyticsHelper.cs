namespace TarvoGames.Zentile;

/// <summary>The SDK's own tracking of sessions, with the state of the network and the sound at each start.</summary>
internal static class AnalyticsHelper
{
    public static void Start()
    {
        // The first use starts the clock, and it must run from the first session on.
        _ = Analytics.GameplayClock;
        StartSession();
    }

    public static void OnApplicationPause(bool paused)
    {
        Analytics.GameplayClock.OnApplicationPause(paused);
        if (paused)
            AnalyticsEventTracker.TrackEvent(new SessionEnded(Analytics.GameplayClock.GameplaySeconds));
        else
            StartSession();
    }

    private static void StartSession()
    {
        var settings = SdkRuntime.Current.Settings;
        AnalyticsEventTracker.TrackEvent(
            new SessionStarted(
                settings.IsInternetReachable(),
                settings.IsMuted(),
                PlayerMonetizationProfile.LifetimeRevenue
            )
        );
    }
}
