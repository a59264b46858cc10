using System.Diagnostics;
using Broodkeeper.Desktop;

namespace Broodkeeper.Playtest;

/// <summary>The running game, from one start to the next. Every frame passes through here and is checked for exceptions.</summary>
internal sealed class Run : IDisposable
{
    private const float LoadingLimit = 20;

    private readonly Options _options;
    private readonly GameWindow? _window;
    private readonly SteppedClock _clock = new();
    private readonly Stopwatch _wallClock = Stopwatch.StartNew();
    private Host? _host;
    private int _starts;
    private string? _exception;

    public Run(Options options)
    {
        _options = options;
        if (options.Window || options.ShotsDirectory is not null)
            _window = new GameWindow(options.Size);
    }

    /// <summary>Raised after every frame of a loaded game.</summary>
    public event Action? Stepped;

    /// <summary>Seconds at the controls over all starts, pauses and loading included.</summary>
    public double Seconds { get; private set; }

    public double TimesRealTime => Seconds / _wallClock.Elapsed.TotalSeconds;

    public static bool IsLoaded =>
        GlobalManager.HasLoaded && GameManager.Current is { QuestManager.IsQuestslineInitalized: true };

    public void Start()
    {
        _host = new Host(
            new HostOptions
            {
                DataDirectory = _options.DataDirectory,
                Clock = _clock,
                Seed = _options.Seed + 1000 * _starts++,
                Log = Hear,
            }
        );
        Game.Start(_host);
        if (!StepUntil(() => IsLoaded, LoadingLimit))
            throw new PlaytestFailure("The game did not load.");
        Step();
    }

    /// <summary>Closes the game as a player would, which saves it.</summary>
    public void Quit()
    {
        _host?.Quit();
        _host?.Dispose();
        _host = null;
        FailOnException();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Current.Step();
            Seconds += Host.FrameTime;
            if (Host.Current.Scenes.Failure is { } failure)
                throw new PlaytestFailure(failure.ToString());
            FailOnException();
            if (_options.Window)
                Show();
            if (IsLoaded)
                Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / Host.FrameTime));

    /// <summary>Moves the date on without a frame, as happens to a game in the background.</summary>
    public void SkipTime(TimeSpan span) => _clock.Advance(span);

    /// <summary>False when the time runs out first.</summary>
    public bool StepUntil(Func<bool> condition, float seconds)
    {
        for (var end = Seconds + seconds; Seconds < end && !condition(); )
            Step();
        return condition();
    }

    /// <summary>Saves a picture, when pictures were asked for. It takes no game time, so the run is the same without.</summary>
    public void Shoot(string name)
    {
        if (_options.ShotsDirectory is { } directory)
            _window?.Screenshot(Path.Combine(Directory.CreateDirectory(directory).FullName, $"{name}.png"));
    }

    public void Dispose()
    {
        _host?.Quit();
        _host?.Dispose();
        _window?.Dispose();
    }

    private void Hear(LogEntry entry)
    {
        if (entry.Severity == Severity.Exception)
            _exception ??= entry.Message;
        else if (entry.Severity == Severity.Error)
            Console.WriteLine($"        {entry}");
    }

    private void FailOnException()
    {
        if (_exception is not null)
            throw new PlaytestFailure($"An exception was logged: {_exception}");
    }

    /// <summary>Keeps to real time: waits when ahead of it, and leaves frames undrawn when behind.</summary>
    private void Show()
    {
        const int LongestSkip = 6;
        var ahead = TimeSpan.FromSeconds(Seconds) - _wallClock.Elapsed;
        if (ahead > TimeSpan.Zero)
            Thread.Sleep(ahead);
        else if (Time.Frame % LongestSkip != 0)
            return;
        _window?.Draw();
        _window?.IgnoreEvents();
        if (_window is { IsCloseRequested: true })
            throw new PlaytestFailure("The window was closed.");
    }
}
