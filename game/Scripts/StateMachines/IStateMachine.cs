namespace Broodkeeper.StateMachines;

public interface IStateMachine
{
    /// <summary>One run, for the owner to start as a routine.</summary>
    IEnumerator<Wait> Execute();
}
