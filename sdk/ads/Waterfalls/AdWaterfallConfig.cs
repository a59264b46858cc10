namespace Tarvo.Sdk.Ads;

/// <summary>The ad units of one kind in the order they are tried, and how stubbornly.</summary>
public abstract class AdWaterfallConfig
{
    /// <summary>Passes over the list in one load. That many failed passes in a row switch the waterfall off.</summary>
    public int MaxWaterfallAttempts { get; set; } = 3;

    /// <summary>Retries of the last unit at the end of a pass.</summary>
    public int ExtraLoadAttempts { get; set; } = 2;

    /// <summary>Milliseconds before each of those retries.</summary>
    public GrowthCurve ExtraLoadDelay { get; set; } = new(500, 0.5f);

    public List<AdPlacementConfig> Ads { get; set; } = [];
}
