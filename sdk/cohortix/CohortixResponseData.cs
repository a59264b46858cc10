/*
 * Carries one configuration between the service's answer, the cache file and the shipped default.
 * It is built either from JSON or from an answer, whose event names are parsed into predicates on
 * the way. Any part may be null, so readers supply their own defaults.
 */
namespace Tarvo.Sdk.Cohortix;

/// <summary>A configuration as the client holds, caches and ships it.</summary>
public sealed record CohortixResponseData
{
    public string[]? VariantIds { get; init; }
    public string[]? SegmentNames { get; init; }
    public string? SegmentBitArray { get; init; }
    /// <summary>
    /// Entries may be null when read from JSON, so readers must filter them.
    /// </summary>
    public AnalyticsEventPredicate?[]? SegmentationEventPredicates { get; init; }
    public string? ConfigHash { get; init; }
    public Dictionary<string, JToken?>? Config { get; init; }

    /// <summary>Reads "event" or "category:event"; anything else gives null.</summary>
    public static AnalyticsEventPredicate? ParseEventPredicate(string? text) =>
        text?.Split(':') switch
        {
            [var eventName] => new(eventName),
            [var category, var eventName] => new(eventName, category),
            _ => null,
        };

    /// <summary>
    /// Without segmentation its three parts stay null. "shop:buy" becomes event buy in category
    /// shop, "buy" matches any category, and "a:b:c" gives null and is dropped.
    /// </summary>
    internal static CohortixResponseData FromLiveOpsConfiguration(LiveOpsConfiguration configuration) =>
        new()
        {
            VariantIds = configuration.VariantIds,
            SegmentNames = configuration.Segmentation?.SegmentNames,
            SegmentBitArray = configuration.Segmentation?.SegmentBitArray,
            SegmentationEventPredicates = configuration
                .Segmentation?.SegmentationEventNames?.Select(ParseEventPredicate)
                .Where(predicate => predicate is not null)
                .ToArray(),
            ConfigHash = configuration.ConfigHash,
            Config = configuration.Parameters,
        };
}
