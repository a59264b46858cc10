namespace Broodkeeper.Scenes;

/// <summary>When a zone opens, and what camps it keeps.</summary>
/// <param name="ReleaseSlotDelay">Seconds for which a slot stays empty after its camp has gone.</param>
public sealed record ZoneSettings(
    CampType CampsType,
    int UnlockLevel,
    float ReleaseSlotDelay,
    IReadOnlyList<BlockSettings> Blocks
);

/// <param name="SpawnCooldown">Seconds from a camp's loss to the next camp.</param>
/// <param name="Slots">Indexes into the zone's slots in the world's layout.</param>
public sealed record BlockSettings(
    CampVariant Variant,
    int MaxCampsCount,
    float SpawnCooldown,
    IReadOnlyList<int> Slots
);
