namespace Tarvo.Sdk.Cohortix;

/// <summary>The player's configuration as the server sends it.</summary>
internal sealed record LiveOpsConfiguration(
    [property: JsonProperty("variant_ids")] string[]? VariantIds,
    [property: JsonProperty("segmentation")] SegmentationConfig? Segmentation,
    [property: JsonProperty("config_hash")] string? ConfigHash,
    [property: JsonProperty("conf")] Dictionary<string, JToken?>? Parameters
);
