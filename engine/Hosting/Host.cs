namespace Broodkeeper.Engine;

/// <summary>Runs one game, a frame at a time, for whoever steps it: the window, a test or a tool.</summary>
public sealed class Host : IDisposable
{
    /// <summary>Seconds in a frame at the fixed 60 Hz.</summary>
    public const float FrameTime = 1f / 60;

    [HostScoped]
    private static Host? _current;

    private readonly MainThreadContext _mainThread = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly List<HostService> _services = [];
    private readonly List<Node> _doomed = [];
    private double _physicsDebt;

    public Host(HostOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("A host is already running in this process.");

        Options = options;
        Log.Written += options.Log;
        Prefs = new Prefs(options.DataDirectory, options.Disk);
        _current = this;
        Time.Reset();
        Rng.Seed(options.Seed);
        SynchronizationContext.SetSynchronizationContext(_mainThread);
    }

    /// <summary>Raised when the program loses the player's attention, after the behaviours have heard.</summary>
    public event Action? Backgrounded;

    /// <summary>Raised when the player comes back.</summary>
    public event Action? Foregrounded;

    /// <summary>Raised at quit, after the behaviours have heard and before stored settings are flushed.</summary>
    public event Action? Quitting;

    public static Host Current => _current ?? throw new InvalidOperationException("No host is running.");

    internal static Host? Running => _current;

    public HostOptions Options { get; }

    /// <summary>The source of every date and delay.</summary>
    public TimeProvider Clock => Options.Clock;

    /// <summary>Work posted here, from any thread, runs at the start of the next frame.</summary>
    public SynchronizationContext MainThread => _mainThread;

    public Prefs Prefs { get; }
    public Input Input { get; } = new();
    public SceneDirector Scenes { get; } = new();
    public bool IsInBackground { get; private set; }

    internal HookRunner Hooks { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    /// <summary>The host's one service of this kind, made at the first request.</summary>
    public T Get<T>()
        where T : HostService, new()
    {
        foreach (var service in _services)
            if (service is T wanted)
                return wanted;

        var made = new T();
        _services.Add(made);
        return made;
    }

    /// <summary>Runs one frame that lasts the given real seconds.</summary>
    public void Step(float seconds = FrameTime)
    {
        SynchronizationContext.SetSynchronizationContext(_mainThread);
        Time.BeginFrame(seconds);
        (Clock as SteppedClock)?.Advance(TimeSpan.FromSeconds(seconds));
        _mainThread.Pump();
        Scenes.Advance();
        Input.BeginFrame();
        RunServices(static service => service.BeginFrame());

        for (_physicsDebt += Time.DeltaTime; _physicsDebt >= Time.PhysicsDelta; _physicsDebt -= Time.PhysicsDelta)
            StepPhysics();
        Time.PhysicsFraction = (float)(_physicsDebt / Time.PhysicsDelta);

        Hooks.Run(Hook.Update);
        Routines.ResumeFrame();
        RunServices(static service => service.Advance());
        Hooks.Run(Hook.LateUpdate);
        RunServices(static service => service.EndFrame());
        DestroyDoomed();
    }

    /// <summary>The window was minimised or lost the focus. Frames may go on.</summary>
    public void EnterBackground()
    {
        if (IsInBackground)
            return;

        IsInBackground = true;
        Input.Cancel();
        Scenes.Broadcast(Hook.Background);
        Log.Guard(Backgrounded);
        Prefs.Flush();
    }

    public void EnterForeground()
    {
        if (!IsInBackground)
            return;

        IsInBackground = false;
        Log.Guard(Foregrounded);
    }

    /// <summary>An orderly end: background, quit, and stored settings to the disk.</summary>
    public void Quit()
    {
        EnterBackground();
        Scenes.Broadcast(Hook.Quit);
        Log.Guard(Quitting);
        Prefs.Flush();
    }

    /// <summary>Tears the game down and frees the process for the next. Saves nothing: see <see cref="Quit"/>.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        Scenes.DestroyAll();
        RunServices(static service => service.Shutdown());
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        HostScopedAttribute.ClearAll();
    }

    internal void Doom(Node node) => _doomed.Add(node);

    private void StepPhysics()
    {
        Time.BeginPhysicsStep();
        Hooks.Run(Hook.PhysicsStep);
        RunServices(static service => service.PhysicsStep());
        Routines.ResumePhysics();
        Time.EndPhysicsStep();
    }

    private void RunServices(Action<HostService> phase)
    {
        for (var i = 0; i < _services.Count; i++)
        {
            try
            {
                phase(_services[i]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void DestroyDoomed()
    {
        for (var i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();
        _doomed.Clear();
    }
}
