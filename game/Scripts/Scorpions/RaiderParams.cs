namespace Broodkeeper.Scorpions;

/// <summary>How far a raid has come.</summary>
public sealed class RaiderParams
{
    public bool WithCocoon { get; set; }

    /// <summary>Where the raider came from, and where it takes the cocoon.</summary>
    public Vector3 StartPoint { get; set; }
}
