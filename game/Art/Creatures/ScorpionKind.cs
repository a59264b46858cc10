namespace Broodkeeper.Art;

/// <summary>The looks of hostile scorpions.</summary>
public enum ScorpionKind
{
    Guard,
    Raider,
    Boss,
}
