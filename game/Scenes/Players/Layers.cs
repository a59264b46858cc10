namespace Broodkeeper.Scenes;

/// <summary>The physics layers. Scenery is on layer 0.</summary>
public static class Layers
{
    public const int Ground = 6;
    public const int Player = 7;

    /// <summary>Loose pieces, which the player walks through.</summary>
    public const int Ragdoll = 8;
}
