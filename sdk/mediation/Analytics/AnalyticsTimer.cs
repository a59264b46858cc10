namespace Tarvo.Sdk.MediationMax;

/// <summary>Named stopwatches that stand still while the application is in the background.</summary>
internal sealed class AnalyticsTimer
{
    private readonly Dictionary<string, TimeSpan> _adStartTimes = [];

    private static TimeSpan Now => TimeSpan.FromSeconds(GameClock.UnpausedUnscaledTime);

    public void StartTimer(string key) => _adStartTimes[key] = Now;

    public TimeSpan? GetElapsedTime(string key) => _adStartTimes.TryGetValue(key, out var start) ? Now - start : null;

    public void StopTimer(string key) => _adStartTimes.Remove(key);
}
