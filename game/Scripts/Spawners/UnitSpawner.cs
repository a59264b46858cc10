/*
 * Gives spawners their shared access to the registry and the player's level, and a random start
 * point around the node.
 */
namespace Broodkeeper.Spawners;

/// <summary>Places units on a ring around itself.</summary>
public abstract class UnitSpawner : Behaviour, ISpawner, IUnitSpawner
{
    public float MinRadius { get; init; } = 2;
    public float MaxRadius { get; init; } = 5;

    protected static UnitsManager Registry => GameManager.Instance.UnitsManager;

    protected static int PlayerLevel => GameManager.Instance.PlayerModel.Level;

    /// <summary>
    /// Switching on places units at once, unless a subclass overrides it.
    /// </summary>
    public virtual void Enable() => Spawn();

    public abstract void Spawn();

    /// <summary>
    /// Any direction, with the two radii as distance bounds.
    /// </summary>
    protected Vector3 PointOnRing() =>
        Node.Position.GetPointInRandomRadius(Rng.Game.Range(0f, 360f), MinRadius, MaxRadius);
}
