namespace Tarvo.Sdk.Ads;

/// <summary>Real time, which runs on while the game is paused.</summary>
public interface IGameClock
{
    TimeSpan TimeSinceStartup { get; }

    Task Delay(TimeSpan span, CancellationToken cancellation);

    /// <summary>Calls back after every interval until cancelled.</summary>
    void ScheduleCallback(Action callback, TimeSpan interval, CancellationToken cancellation);
}
