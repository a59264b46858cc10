namespace Broodkeeper.Art;

/// <summary>The parts that a player's skin can add to the body.</summary>
public enum MeshType
{
    Spikes = 0,
    LeftTooth = 1,
    RightTooth = 2,
    Hair = 3,
    Bones = 4,
    Bubbles = 5,
    Skull = 6,
}
