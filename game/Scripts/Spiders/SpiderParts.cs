namespace Broodkeeper.Spiders;

/// <summary>What a builder wires into every army spider.</summary>
public sealed record SpiderParts(
    WalkerParts Walker,
    SpiderModel Model,
    SpiderHealth SpiderHealth,
    Node FireParticle,
    ArmyController ArmyController,
    StatisticsDataObject Statistics
);
