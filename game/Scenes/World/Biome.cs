namespace Broodkeeper.Scenes;

/// <summary>The landscape of a zone.</summary>
public enum Biome
{
    Meadow,
    Forest,
    Quarry,
    Mine,
    Desert,
}
