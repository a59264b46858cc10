namespace Broodkeeper.PickupObjects;

/// <summary>
/// The skulls in the world. They never decay, and towers go on killing while the player is away, so past a limit the
/// oldest hands its experience to its nearest neighbour: the heap stays where it is and is worth the same.
/// </summary>
public sealed class Boneyard : HostService
{
    public const int MostSkulls = 160;

    private readonly List<Skull> _skulls = [];

    public static Boneyard Instance => Host.Current.Get<Boneyard>();

    public void Add(Skull skull)
    {
        if (_skulls.Count >= MostSkulls)
            MergeOldest();
        _skulls.Add(skull);
    }

    public void Remove(Skull skull) => _skulls.Remove(skull);

    private void MergeOldest()
    {
        if (_skulls.Find(static skull => skull.IsCanBePickedUp) is { } oldest && NearestTo(oldest) is { } heir)
            oldest.MergeInto(heir);
    }

    private Skull? NearestTo(Skull skull)
    {
        var (nearest, least) = ((Skull?)null, float.PositiveInfinity);
        foreach (var other in _skulls)
        {
            var sqrDistance = other.Node.GetSqrDistance(skull.Node);
            if (other != skull && other.IsCanBePickedUp && sqrDistance < least)
                (nearest, least) = (other, sqrDistance);
        }
        return nearest;
    }
}
