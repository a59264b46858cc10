namespace Tarvo.Sdk.Cohortix;

/// <summary>The player's variants and segments, and the events that may change them. The order of each list counts.</summary>
public sealed record SegmentationInfo(
    IReadOnlyList<string> VariantIds,
    IReadOnlyList<string> SegmentNames,
    string SegmentBitArray,
    IReadOnlyList<AnalyticsEventPredicate> SegmentationEventPredicates
)
{
    public SegmentationInfo()
        : this([], [], "", []) { }

    public bool Equals(SegmentationInfo? other) =>
        other is not null
        && VariantIds.SequenceEqual(other.VariantIds)
        && SegmentNames.SequenceEqual(other.SegmentNames)
        && SegmentBitArray == other.SegmentBitArray
        && SegmentationEventPredicates.SequenceEqual(other.SegmentationEventPredicates);

    public override int GetHashCode() =>
        HashCode.Combine(VariantIds.Count, SegmentNames.Count, SegmentBitArray, SegmentationEventPredicates.Count);
}
