namespace Broodkeeper.Engine;

/// <summary>Marks a node that belongs to a service of the host rather than to the game, so that a reset leaves it alone.</summary>
public sealed class Permanent : Behaviour;
