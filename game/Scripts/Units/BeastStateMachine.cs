namespace Broodkeeper.Units;

/// <summary>A machine in which death has the last word: once it is requested, nothing replaces or follows it.</summary>
public abstract class BeastStateMachine : StateMachine
{
    private bool _isDying;

    public override void HandleStateBeginExit(object? sender, StateBeginExitEventArgs request)
    {
        if (!_isDying)
            base.HandleStateBeginExit(sender, request);
    }

    /// <summary>Puts a state under the key of the role that it plays.</summary>
    protected void Cast<TRole>(IState state)
        where TRole : IState => States[typeof(TRole)] = state;

    /// <summary>Begins a new life in a state, forgetting whatever the last one left pending.</summary>
    protected void Restart<TRole>()
        where TRole : IState => (_isDying, NextState, State) = (false, null, States[typeof(TRole)]);

    protected void RequestDeath<TRole>(params object[] args)
        where TRole : IState
    {
        Request<TRole>(args);
        _isDying = true;
    }
}
