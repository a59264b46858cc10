/*
 * Gives the policies their time from the SDK runtime that was current at construction.
 */
namespace Tarvo.Sdk.Ads;

/// <summary>The host's clock.</summary>
public sealed class RuntimeGameClock : IGameClock
{
    private readonly SdkRuntime _sdk = SdkRuntime.Current;

    public TimeSpan TimeSinceStartup => _sdk.TimeSinceStartup;

    public Task Delay(TimeSpan span, CancellationToken cancellation) => Task.Delay(span, _sdk.Clock, cancellation);

    public void ScheduleCallback(Action callback, TimeSpan interval, CancellationToken cancellation)
    {
        Repeat().Forget();

        async Task Repeat()
        {
            // The first callback comes after a full interval, and the next wait starts only when
            // the callback has returned.
            while (!cancellation.IsCancellationRequested)
            {
                await Delay(interval, cancellation);
                callback();
            }
        }
    }
}
