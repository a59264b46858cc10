namespace Tarvo.Sdk.Ads;

/// <summary>One ad unit of the mediation account.</summary>
public sealed class AdPlacementConfig
{
    public string AdUnitId { get; set; } = "";
    public bool IsHighValue { get; set; }
}
