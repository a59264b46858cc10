namespace Broodkeeper.Units;

/// <summary>How much a kind can take.</summary>
public sealed record HumanHealthSettings(int Health);
