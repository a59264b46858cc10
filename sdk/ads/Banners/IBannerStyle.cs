namespace Tarvo.Sdk.Ads;

/// <summary>A banner's look, as the game sets it.</summary>
public interface IBannerStyle : IReadOnlyBannerStyle
{
    new BannerPosition Position { get; set; }
    new Color BackgroundColor { get; set; }
}
