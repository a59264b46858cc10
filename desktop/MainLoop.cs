using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Broodkeeper.Managers;

namespace Broodkeeper.Desktop;

/// <summary>Steps the host at its fixed rate and draws it. In the background the game stands still, as on a phone.</summary>
internal sealed class MainLoop(Host host, GameWindow window, QuitSignals signals)
{
    // After a longer stall the game slows down rather than jump ahead.
    private const int MaxCatchUpSteps = 5;
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(Host.FrameTime);
    private static readonly TimeSpan BackgroundRedraw = TimeSpan.FromSeconds(0.25);

    private readonly WindowEvents _events = new(host);
    private readonly Stopwatch _clock = Stopwatch.StartNew();

    // Except under X, a tap between two polls is lost, so events are polled between any two pieces of work.
    public void Run()
    {
        // The loading screen is up before the long steps that build the game behind it.
        host.Step();
        BeginDrawing();
        window.FinishDrawing();
        var due = _clock.Elapsed;
        while (!_events.IsCloseRequested && !signals.IsRaised)
        {
            for (var steps = 0; steps < MaxCatchUpSteps && due <= _clock.Elapsed && !host.IsInBackground; steps++)
            {
                host.Step();
                due += Frame;
                _events.Poll();
            }
            // The stalls of loading are made up for in full, so that the loading screen keeps its time.
            if (host.IsInBackground || (GlobalManager.HasLoaded && due < _clock.Elapsed - Frame * MaxCatchUpSteps))
                due = _clock.Elapsed;

            BeginDrawing();
            // When the next step is due already, it is taken while the picture is being filled in.
            if (host.IsInBackground || _clock.Elapsed < due)
                window.FinishDrawing();
            var redrawAt = _clock.Elapsed + BackgroundRedraw;
            // Time to spare goes into readying a scene that is on its way in.
            for (_events.Poll(); _clock.Elapsed < (host.IsInBackground ? redrawAt : due); _events.Poll())
                if (host.IsInBackground || !host.Scenes.PrepareAhead())
                    Thread.Sleep(host.IsInBackground ? 10 : 1);
        }
    }

    private void BeginDrawing()
    {
        if (host.Scenes.Failure is { } failure)
            ExceptionDispatchInfo.Throw(failure);
        if (!Raylib.IsWindowMinimized())
            window.BeginDrawing();
    }
}
