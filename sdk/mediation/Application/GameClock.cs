/*
 * Measures foreground time by taking the sum of all pauses off the real clock: a pause at 10 s and
 * a resume at 25 s add 15 to BackgroundTime. Init must run first, since pauses before it go
 * unseen.
 */
namespace Tarvo.Sdk.MediationMax;

/// <summary>Real seconds that the application has spent in the foreground.</summary>
public static class GameClock
{
    [HostScoped]
    private static float? _lastPauseTimestamp;

    [field: HostScoped]
    public static float BackgroundTime { get; private set; }

    public static float UnpausedUnscaledTime => (float)Time.RealNow - BackgroundTime;

    internal static void Init() => ApplicationEvents.ApplicationPaused += OnApplicationPaused;

    private static void OnApplicationPaused(bool paused)
    {
        var now = (float)Time.RealNow;
        // A resume with no noted pause adds nothing, and Max keeps the total from shrinking if the
        // clock reads lower than before.
        if (!paused && _lastPauseTimestamp is { } since)
            BackgroundTime += Math.Max(0, now - since);
        _lastPauseTimestamp = paused ? now : null;
    }
}
