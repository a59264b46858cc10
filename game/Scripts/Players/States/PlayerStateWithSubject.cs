namespace Broodkeeper.Players.States;

/// <summary>A state that is requested with the one thing it works on.</summary>
public abstract class PlayerState<T>(Player player) : PlayerState(player), IStateWithParams
    where T : class
{
    private T? _requested;

    public void SetArgs(object[] args)
    {
        if (args is [T subject])
            _requested = subject;
    }

    /// <summary>The machine disposes of the steps on any exit, so their <c>finally</c> blocks are the clean-up.</summary>
    public sealed override IEnumerator<Wait> Execute()
    {
        var subject = _requested ?? throw new InvalidOperationException($"{GetType().Name} needs a {typeof(T).Name}.");
        _requested = null;
        return Execute(subject);
    }

    protected abstract IEnumerator<Wait> Execute(T subject);
}
