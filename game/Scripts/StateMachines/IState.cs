namespace Broodkeeper.StateMachines;

/// <summary>A resumable sequence of steps that can ask its machine for a successor.</summary>
public interface IState
{
    event EventHandler<StateBeginExitEventArgs>? OnBeginExit;

    IEnumerator<Wait> Execute();

    /// <summary>The clean-up, run when the machine leaves the state.</summary>
    void EndExit();
}
