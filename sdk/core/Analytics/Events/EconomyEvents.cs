/*
 * Declares the currency and item events with the enums that qualify them. Each record passes its
 * category to AnalyticsEvent, which turns the public properties into data, so renaming a parameter
 * renames a key: FlowType goes out as "flow_type".
 */
using static TarvoGames.Zentile.EventCategory;

namespace TarvoGames.Zentile;

public enum ResourceFlowType
{
    Undefined = 0,
    Source = 1,
    Sink = 2,
}

public enum ResourceFlowReason
{
    RewardedVideoAd = 0,
    InterstitialAd = 1,
    Progression = 3,
    Obsolete = 4,
    Other = 5,
}

public enum ItemFlowReason
{
    RewardedVideoAd = 0,
    InterstitialAd = 1,
    Progression = 3,
    Obsolete = 4,
    Other = 5,
}

public enum ItemUpgradeType
{
    Item = 0,
    Upgrade = 1,
}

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

public sealed record ItemUpgraded(
    string ItemId,
    int ItemLevel,
    ItemFlowReason Reason,
    ItemUpgradeType ItemType,
    string? Reference
) : AnalyticsEvent(item_event);
