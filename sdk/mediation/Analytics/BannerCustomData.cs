namespace Tarvo.Sdk.MediationMax;

/// <summary>What goes with every ad, so that its revenue can be traced to the player's experiments.</summary>
internal class BannerCustomData(string adUnitId, string? placementName)
{
    [JsonProperty("placement")]
    public string? PlacementName { get; } = placementName;

    [JsonProperty("impression_id")]
    public string? ImpressionId { get; } = Analytics.GetCurrentImpressionIdFor(adUnitId);

    [JsonProperty("cohortixid")]
    public string? CohortixId { get; } = RemoteVariables.COHORTIX_ID.Value;

    [JsonProperty("segment_bit_array")]
    public string? SegmentBitArray { get; } = RemoteVariables.SegmentationIdentifiers.PlayerSegmentsId;
}
