namespace Broodkeeper.PoolingSystem;

/// <summary>Something that rests in a pool between its lives. The spawn hook resets whatever the last life left.</summary>
public abstract class PoolableObject : Behaviour, IPoolable
{
    /// <summary>The pool that made it; none for an object placed in the scene.</summary>
    internal Pool? Home { get; set; }

    public virtual void OnSpawn() => Node.SetActive(true);

    public virtual void OnDespawn() => Node.SetActive(false);
}
