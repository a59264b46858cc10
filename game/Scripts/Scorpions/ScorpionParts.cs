namespace Broodkeeper.Scorpions;

/// <summary>What a builder wires into every hostile scorpion.</summary>
public sealed record ScorpionParts(
    WalkerParts Walker,
    ScorpionModel Model,
    Node PoisonFX,
    IReadOnlyList<ProviderSettings> Providers
);
