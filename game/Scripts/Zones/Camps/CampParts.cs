namespace Broodkeeper.Zones;

/// <summary>What a builder wires into every camp.</summary>
public sealed record CampParts(
    CampType Type,
    CampVariant Variant,
    IUnitSpawner Spawner,
    IReadOnlyList<CampStructure> Structures,
    IReadOnlyList<CampStructure> CoreStructures,
    RewardPanel RewardPanel,
    Node Grounds,
    Node Barriers,
    StatisticsDataObject Statistics,
    AnalyticsWrapper AnalyticsWrapper
);
