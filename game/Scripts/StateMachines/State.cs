namespace Broodkeeper.StateMachines;

/// <summary>The plumbing that every state shares.</summary>
public abstract class State : IState
{
    public event EventHandler<StateBeginExitEventArgs>? OnBeginExit;

    public abstract IEnumerator<Wait> Execute();

    public virtual void EndExit() { }

    /// <summary>Asks for a switch, which happens as soon as this step returns. The last request wins.</summary>
    protected void Request<T>(params object[] args)
        where T : IState => Request(typeof(T), args);

    protected void Request(Type next, params object[] args) =>
        OnBeginExit?.Invoke(this, new StateBeginExitEventArgs(next, args));
}
