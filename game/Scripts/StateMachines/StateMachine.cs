namespace Broodkeeper.StateMachines;

/// <summary>Runs one state at a time, a step at each resumption, and switches without losing a frame.</summary>
public abstract class StateMachine : IStateMachine
{
    private readonly bool _debug;
    private readonly EventHandler<StateBeginExitEventArgs> _takeRequest;
    private IState? _state;

    protected StateMachine(bool debug = false) => (_debug, _takeRequest) = (debug, HandleStateBeginExit);

    public event Action<StateMachine>? OnStateMachineEnd;
    public event Action<IState>? OnStateChanged;

    public bool Running { get; private set; }

    /// <summary>Leaves the current state after its next step.</summary>
    public bool ForceQuit { get; set; }

    public IState State
    {
        get => _state ?? throw new InvalidOperationException($"{GetType().Name} was given no first state.");
        set
        {
            _state?.OnBeginExit -= _takeRequest;
            _state = value;
            value.OnBeginExit += _takeRequest;
            if (_debug)
                Trace($"New state: {value.GetType().Name}");
            OnStateChanged?.Invoke(value);
        }
    }

    protected Dictionary<Type, IState> States { get; } = [];

    /// <summary>The state that was requested and not yet entered.</summary>
    protected IState? NextState { get; set; }

    /// <summary>Records a request. The switch follows the current state's next step.</summary>
    public virtual void HandleStateBeginExit(object? sender, StateBeginExitEventArgs request)
    {
        NextState = States[request.NextState];
        (NextState as IStateWithParams)?.SetArgs(request.Args);
    }

    public IEnumerator<Wait> Execute()
    {
        Trace("Start of FSM");
        Running = true;
        while (true)
        {
            using (var steps = State.Execute())
            {
                while (steps.MoveNext() && NextState is null && !ForceQuit)
                    yield return steps.Current;
            }

            State.OnBeginExit -= _takeRequest;
            State.EndExit();
            if (NextState is not { } next)
                break;
            NextState = null;
            State = next;
        }
        Trace("End of FSM");
        Running = false;
        OnStateMachineEnd?.Invoke(this);
    }

    /// <summary>Lists each state under its own class.</summary>
    protected void AddStates(params ReadOnlySpan<IState> states)
    {
        foreach (var state in states)
            States[state.GetType()] = state;
    }

    /// <summary>A request from outside the states, on the owner's behalf.</summary>
    protected void Request<T>(params object[] args)
        where T : IState => HandleStateBeginExit(this, new StateBeginExitEventArgs(typeof(T), args));

    private void Trace(string message)
    {
        if (_debug)
            Log.Info(this.LogFormat(message));
    }
}
