namespace Broodkeeper.StateMachines;

/// <summary>A request to switch state.</summary>
public sealed class StateBeginExitEventArgs(Type nextState, params object[] args) : EventArgs
{
    public Type NextState => nextState;
    public object[] Args => args;
}
