/*
 * Pairs a world node with at most one cage; setting a cage also moves it there, while removing it
 * only clears the reference.
 */
namespace Broodkeeper.Cages;

/// <summary>A spot where a cage may stand.</summary>
public sealed class CagePoint(Node point)
{
    public Node Point => point;
    public Cage? Cage { get; private set; }
    public bool IsFree => Cage is null;

    public void SetCage(Cage cage)
    {
        Cage = cage;
        cage.PlaceAt(point.Position, point.Forward.Yaw);
    }

    public void RemoveCage() => Cage = null;
}
