namespace Tarvo.Sdk.MediationMax;

/// <summary>What the provider remembers of a banner it has created.</summary>
internal sealed class BannerInfo
{
    public required IReadOnlyBannerStyle BannerStyle { get; set; }
    public bool IsShown { get; set; }
    public string? PlacementName { get; set; }
}
