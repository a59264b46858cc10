using Broodkeeper.Units;

namespace Broodkeeper.Players;

/// <summary>The player's effects. Each node plays while it is active; the blood shows itself for a moment.</summary>
public sealed record PlayerEffects(BloodSplash Blood, Node Heal, Node LevelUp, Node Death, Node Resurrect, Lash Bite);
