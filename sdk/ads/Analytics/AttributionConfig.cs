namespace TarvoGames.Zentile;

/// <summary>When paid impressions are reported to attribution, by kind of ad.</summary>
[Config("sdk-attribution-ad-view")]
public sealed class AttributionConfig
{
    // A patch may set a part to null; the part then keeps its defaults rather than breaking every reader.
    public AdViewEventSettings DefaultSettings
    {
        get;
        set => field = value ?? new();
    } = new();
    public AdViewEventSettings BannerSettings
    {
        get;
        set => field = value ?? new();
    } = new();
    public AdViewEventSettings InterstitialSettings
    {
        get;
        set => field = value ?? new();
    } = new();
    public AdViewEventSettings RewardedVideoSettings
    {
        get;
        set => field = value ?? new();
    } = new();
}
