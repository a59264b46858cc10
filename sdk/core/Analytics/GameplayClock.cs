/*
 * Adds the seconds since the last resume to a stored total. A pause writes the sum, and a resume
 * reads it back and takes a new starting time, which is how background time drops out.
 */
namespace TarvoGames.Zentile;

/// <summary>Whole seconds of play, summed over all runs. Time in the background is not added to the stored total.</summary>
public sealed class GameplayClock
{
    private const string Key = "com.tarvogames.zentile.current_gameplay_seconds";

    private readonly TimeProvider _clock = SdkRuntime.Current.Clock;
    private long _currentGameplayTime;
    private long _gameplayResumedTimestamp;

    internal GameplayClock() => Resume();

    public long GameplaySeconds => GetTotalGameplaySeconds();

    private long Now => _clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// With 100 stored and a resume at 1000, the result at 1030 is 130.
    /// </summary>
    public long GetTotalGameplaySeconds() => Now - _gameplayResumedTimestamp + _currentGameplayTime;

    internal void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Prefs.Current.SetNumber(Key, GameplaySeconds);
            Prefs.Current.Flush();
        }
        else
        {
            Resume();
        }
    }

    private void Resume() =>
        (_currentGameplayTime, _gameplayResumedTimestamp) = (Prefs.Current.FindNumber<long>(Key) ?? 0, Now);
}
