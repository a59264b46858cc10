namespace Tarvo.Sdk.Ads;

/// <summary>A banner's look, as providers see it.</summary>
public interface IReadOnlyBannerStyle
{
    BannerPosition Position { get; }
    Color BackgroundColor { get; }
}
