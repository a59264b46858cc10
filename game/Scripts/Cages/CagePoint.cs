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
        cage.Node.Position = point.Position with { Y = cage.Node.Position.Y };
        cage.Node.Rotation = Quaternion.FromYaw(point.Forward.Yaw);
    }

    public void RemoveCage() => Cage = null;
}
