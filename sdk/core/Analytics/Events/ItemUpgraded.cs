using static TarvoGames.Zentile.EventCategory;

namespace TarvoGames.Zentile;

/// <summary>Something of the player's reached a new level.</summary>
public sealed record ItemUpgraded(
    string ItemId,
    int ItemLevel,
    ItemFlowReason Reason,
    ItemUpgradeType ItemType,
    string? Reference
) : AnalyticsEvent(item_event);
