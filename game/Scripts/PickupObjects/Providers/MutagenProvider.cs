/*
 * Lets a caller drop one piece at a chosen point at once, outside the timed spill, and get it
 * back.
 */
namespace Broodkeeper.PickupObjects;

/// <summary>Spills mutagen.</summary>
public sealed class MutagenProvider : PooledProvider<Mutagen>
{
    public Mutagen GenerateToPoint(Vector3 point) => Drop(point);
}
