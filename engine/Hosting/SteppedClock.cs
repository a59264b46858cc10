/*
 * Keeps time as a tick count that Advance moves, stopping at each alarm due on the way. TakeDue
 * picks the earliest alarm and sets the time to it under the lock; Advance then rings it outside
 * the lock, so a slow callback does not hold up timer calls on other threads. Alarms that a
 * callback sets within the same span ring before Advance ends.
 */
namespace Broodkeeper.Engine;

/// <summary>A clock that moves only when told, so that headless games repeat exactly and outrun real time.</summary>
public sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    private readonly Lock _gate = new();
    private readonly List<Alarm> _alarms = [];
    private long _ticks = start.UtcTicks;

    public SteppedClock()
        : this(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero)) { }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Volatile.Read(ref _ticks);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        return alarm;
    }

    /// <summary>Moves on, firing the timers that fall due in their order.</summary>
    public void Advance(TimeSpan span)
    {
        var end = GetTimestamp() + span.Ticks;
        while (TakeDue(end) is { } alarm)
            alarm.Ring();
        Volatile.Write(ref _ticks, end);
    }

    private Alarm? TakeDue(long end)
    {
        lock (_gate)
        {
            Alarm? first = null;
            // The strict comparison lets the alarm listed first win a tie.
            foreach (var alarm in _alarms)
                if (alarm.Due <= end && (first is null || alarm.Due < first.Due))
                    first = alarm;
            if (first is null)
                return null;

            // The callback thus reads its own due time, and Max keeps an overdue alarm from
            // turning the clock back.
            Volatile.Write(ref _ticks, Math.Max(_ticks, first.Due));
            // A timer due at 10 ms with a period of 10 rings at 10 and 20 in an advance of 25; a
            // zero or infinite (negative) period rings once.
            if (first.Period > 0)
                first.Due += first.Period;
            else
                _alarms.Remove(first);
            return first;
        }
    }

    private sealed class Alarm(SteppedClock clock, Action ring) : ITimer
    {
        public Action Ring => ring;
        public long Due { get; set; }
        public long Period { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock._gate)
            {
                // Removing it first keeps it from being listed twice; an infinite due time leaves
                // it off, which is how Dispose stops it.
                clock._alarms.Remove(this);
                (Due, Period) = (clock._ticks + dueTime.Ticks, period.Ticks);
                if (dueTime != Timeout.InfiniteTimeSpan)
                    clock._alarms.Add(this);
            }
            return true;
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
