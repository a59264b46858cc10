using System.Collections.Concurrent;
using System.Threading;

namespace Broodkeeper.Tests;

/// <summary>A stepped clock that tells which waits have begun, so that a test knows when a worker thread is at one.</summary>
public sealed class WatchedClock : TimeProvider
{
    private readonly SteppedClock _inner = new();

    public ConcurrentQueue<TimeSpan> Waits { get; } = [];

    public override long TimestampFrequency => _inner.TimestampFrequency;

    public void Advance(double seconds) => _inner.Advance(TimeSpan.FromSeconds(seconds));

    public override long GetTimestamp() => _inner.GetTimestamp();

    public override DateTimeOffset GetUtcNow() => _inner.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = _inner.CreateTimer(callback, state, dueTime, period);
        Waits.Enqueue(dueTime);
        return timer;
    }
}
