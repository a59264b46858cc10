using static TarvoGames.Zentile.EventCategory;

namespace TarvoGames.Zentile;

/// <summary>A currency was gained or spent. The amount is never negative.</summary>
public sealed record ResourceFlow(
    string Currency,
    float FinalAmount,
    ResourceFlowType FlowType,
    ResourceFlowReason FlowReason,
    float FlowAmount,
    string? Reference,
    string ItemType,
    string ItemId
) : AnalyticsEvent(resource_event);
