namespace Broodkeeper.Players;

/// <summary>The player's effects. Each plays while its node is active.</summary>
public sealed record PlayerEffects(Node Blood, Node Heal, Node LevelUp, Node Death, Node Resurrect);
