namespace Broodkeeper.Zones;

/// <summary>What a camp is good for.</summary>
public enum CampVariant
{
    Small,
    Bonus,
    Lab,
}
