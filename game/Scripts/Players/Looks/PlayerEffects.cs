namespace Broodkeeper.Players;

/// <summary>The player's effects. Each node plays while it is active.</summary>
public sealed record PlayerEffects(Node Blood, Node Heal, Node LevelUp, Node Death, Node Resurrect, Lash Bite);
