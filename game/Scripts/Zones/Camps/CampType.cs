namespace Broodkeeper.Zones;

/// <summary>Who lives in a camp.</summary>
public enum CampType
{
    Default,
    Woodcutter,
    Mine,

    /// <summary>The stonemasons of the quarry.</summary>
    Shaft,
    Scorpions,
}
