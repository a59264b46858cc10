namespace Broodkeeper.Engine;

/// <summary>A behaviour of which one is live. A second copy destroys its own node and leaves the first alone.</summary>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>
{
    /// <summary>The live instance, or none.</summary>
    public static T? Current { get; private set; }

    /// <summary>The live instance, for callers that cannot run without one.</summary>
    public static T Instance => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    protected override void OnCreated()
    {
        if (Current is null)
            Current = (T)this;
        else
            Node.Destroy();
    }

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
    }
}
