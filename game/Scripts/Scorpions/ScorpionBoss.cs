namespace Broodkeeper.Scorpions;

/// <summary>Behaves as any scorpion. Its death brings its camp down and wins the recruits.</summary>
public sealed class ScorpionBoss(ScorpionParts parts) : Scorpion(parts);
