namespace Broodkeeper.StateMachines;

/// <summary>A state that takes arguments, at the moment it is requested.</summary>
public interface IStateWithParams : IState
{
    void SetArgs(object[] args);
}
