namespace Broodkeeper.Units;

/// <summary>The two sides of every fight.</summary>
public enum Fraction
{
    /// <summary>The player, its army and the nest's structures.</summary>
    Spider,

    /// <summary>Humans, scorpions and camp structures.</summary>
    Human,
}
