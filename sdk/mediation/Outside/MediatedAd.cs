namespace Tarvo.Sdk.MediationMax;

/// <summary>What the mediation SDK says about an ad.</summary>
public sealed record MediatedAd(string AdUnitId)
{
    public string? Placement { get; init; }
    public string NetworkName { get; init; } = "";
    public string NetworkPlacement { get; init; } = "";
    public string CreativeId { get; init; } = "";
    public string DspName { get; init; } = "";
    public string Format { get; init; } = "";

    /// <summary>US dollars, or -1 for an error.</summary>
    public double Revenue { get; init; }

    public string RevenuePrecision { get; init; } = "";
    public MediationWaterfall? Waterfall { get; init; }
}
