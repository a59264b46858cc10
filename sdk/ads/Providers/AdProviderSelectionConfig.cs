namespace Tarvo.Sdk.Ads;

/// <summary>Where the test ads are used in place of a real family.</summary>
[Config("sdk-ads-ad-provider-selection")]
public sealed class AdProviderSelectionConfig
{
    public bool ForceDummyAdsInEditor { get; set; } = true;
    public bool ForceDummyAdsOnDevice { get; set; }
}
