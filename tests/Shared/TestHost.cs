using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.CompilerServices;
using Broodkeeper.Engine;

namespace Broodkeeper.Tests;

/// <summary>A headless host on its own data folder. The test fails if an exception is logged.</summary>
public class TestHost : IDisposable
{
    private static TestHost? _latest;

    private readonly ConcurrentQueue<LogEntry> _log = [];

    public TestHost(Func<HostOptions, HostOptions>? configure = null)
    {
        // A test whose constructor threw was never disposed, and must not fail all that follow.
        _latest?.Host.Dispose();
        _latest = this;
        var options = new HostOptions { DataDirectory = Data.Path, Log = _log.Enqueue };
        Host = new Host(configure?.Invoke(options) ?? options);
    }

    public TempFolder Data { get; } = new();
    public Host Host { get; private set; }
    public IReadOnlyCollection<LogEntry> Logged => _log;

    /// <summary>A live parent for the nodes that a test makes.</summary>
    public Node Scene => Host.Scenes.Active;

    public virtual void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Host.Step();
    }

    /// <summary>Steps through that many real seconds.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / Host.FrameTime));

    public void RunUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var end = Time.RealNow + seconds; !condition(); Step())
        {
            if (Time.RealNow < end)
                continue;
            FailOnExceptions();
            Assert.Fail($"Still waiting after {seconds} s for: {what}");
        }
    }

    /// <summary>Runs frames of no length until worker threads make it true: stepped time would time a real request out.</summary>
    public void WaitForWorkers(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WallClock.Until(condition, () => Host.Step(0), what);

    public void Tap(Vector2 point)
    {
        Host.Input.Press(point);
        Host.Input.Release();
        Step(2);
    }

    /// <summary>Quits and starts a new host on the same data and clock.</summary>
    public void Restart(TimeSpan away = default)
    {
        Host.Quit();
        Kill(away);
    }

    /// <summary>Ends the host with no chance to save, and starts a new one.</summary>
    public virtual void Kill(TimeSpan away = default)
    {
        Host.Dispose();
        (Host.Clock as SteppedClock)?.Advance(away);
        Host = new Host(Host.Options);
    }

    /// <summary>Empties the log and answers what it held, for a test that expects an exception.</summary>
    public LogEntry[] TakeLog()
    {
        var entries = _log.ToArray();
        _log.Clear();
        return entries;
    }

    public void Dispose()
    {
        Host.Dispose();
        Data.Dispose();
        GC.SuppressFinalize(this);
        FailOnExceptions();
    }

    private void FailOnExceptions()
    {
        if (_log.FirstOrDefault(entry => entry.Severity == Severity.Exception).Message is { } first)
            Assert.Fail(first);
    }
}
