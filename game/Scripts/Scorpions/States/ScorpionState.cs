namespace Broodkeeper.Scorpions.States;

/// <summary>A state of a hostile scorpion.</summary>
public abstract class ScorpionState<T>(Scorpion scorpion) : State, IStateWithParams
{
    protected Scorpion Scorpion { get; } = scorpion;

    /// <summary>The last argument that a request brought; a request without one keeps it.</summary>
    protected T? Argument { get; private set; }

    /// <summary>Still walking, with no enemy in sight.</summary>
    protected bool IsStrolling => Scorpion.IsUnderWay && Scorpion.FindEnemy() is null;

    public void SetArgs(object[] args)
    {
        if (args is [T argument])
            Argument = argument;
    }
}
