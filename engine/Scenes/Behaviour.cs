namespace Broodkeeper.Engine;

/// <summary>Something a node does or shows. The host calls its hooks; one that throws is logged and the frame goes on.</summary>
public abstract class Behaviour
{
    private Node? _node;
    private bool _enabled = true;
    private bool _isCreated;
    private bool _isStarted;
    private List<Routine>? _routines;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    /// <summary>The behaviour's own switch. Turning it off stops the hooks but not the routines.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled => Spell % 2 == 1;

    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>True once <see cref="OnStarted"/> has run.</summary>
    public bool IsStarted => _isStarted;

    /// <summary>Counts enablings and disablings, so that it is odd while enabled and names each such spell.</summary>
    internal int Spell { get; private set; }

    /// <summary>Runs the first step at once. The routine halts when the node is deactivated, and on an inactive node never begins.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Node.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static earlier => !earlier.IsRunning);
        _routines.Add(routine);
        Host.Current.Routines.Start(routine);
        return routine;
    }

    /// <summary>Calls the action after the wait, as a routine of this behaviour.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines()
    {
        while (_routines is [.., var last])
        {
            _routines.RemoveAt(_routines.Count - 1);
            last.Stop();
        }
    }

    /// <summary>Once, when the node joins a live scene, whether it is active or not.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after the first enabling and before the first recurring hook.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Each frame, paused or not.</summary>
    protected virtual void Update() { }

    /// <summary>Each frame, after routines and tweens.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void PhysicsStep() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, on every created behaviour, whether it ever started or not.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnBackground() { }

    protected virtual void OnQuit() { }

    internal void Attach(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{GetType().Name} is already on a node.");

    internal void CreateOnce()
    {
        if (_isCreated)
            return;
        _isCreated = true;
        Call(Hook.Created);
    }

    internal void StartOnce()
    {
        if (_isStarted)
            return;
        _isStarted = true;
        Call(Hook.Started);
    }

    internal void Destroy()
    {
        if (_isCreated)
            Call(Hook.Destroyed);
    }

    internal void Refresh()
    {
        if (!_isCreated)
            return;
        if (!Node.ActiveInHierarchy)
            StopRoutines();
        if (IsActiveAndEnabled == (_enabled && Node.ActiveInHierarchy))
            return;

        Spell++;
        if (IsActiveAndEnabled)
            Host.Current.Hooks.Enrol(this);
        Call(IsActiveAndEnabled ? Hook.Enabled : Hook.Disabled);
    }

    internal void Call(Hook hook)
    {
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hook.Update: Update(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.PhysicsStep: PhysicsStep(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Started: OnStarted(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Background: OnBackground(); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
