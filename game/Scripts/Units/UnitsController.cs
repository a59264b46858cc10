namespace Broodkeeper.Units;

/// <summary>One list of the unit registry.</summary>
public class UnitsController : Behaviour
{
    public Roster Roster { get; } = new();

    public virtual int UnitsCount => Roster.Count;

    /// <summary>Takes a unit of exactly that class from a pool and registers it; none when no pool serves the class.</summary>
    public T? GetUnit<T>(PoolType poolType)
        where T : PoolableObject, IHealth
    {
        var unit = PoolManager.Instance.GetItem<T>(poolType);
        if (unit is not null)
            Roster.Add(unit);
        return unit;
    }

    /// <summary>Unregisters a unit at once, and returns it to its pool so many game seconds later.</summary>
    public void Remove<T>(T unit, PoolType poolType, float delay)
        where T : PoolableObject, IHealth
    {
        Roster.Remove(unit);
        if (delay > 0)
            After(Wait.Seconds(delay), Return);
        else
            Return();

        void Return() => PoolManager.Instance.ReturnToPool(poolType, unit);
    }
}
