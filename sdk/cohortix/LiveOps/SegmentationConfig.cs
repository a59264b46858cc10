namespace Tarvo.Sdk.Cohortix;

/// <summary>The player's segments as the server sends them.</summary>
internal sealed record SegmentationConfig(
    [property: JsonProperty("segment_names")] string[]? SegmentNames,
    [property: JsonProperty("segment_bit_array")] string? SegmentBitArray,
    [property: JsonProperty("segmentation_event_names")] string?[]? SegmentationEventNames
);
