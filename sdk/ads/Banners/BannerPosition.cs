namespace Tarvo.Sdk.Ads;

/// <summary>The screen edge that a banner sits at.</summary>
public enum BannerPosition
{
    Top = 0,
    Bottom = 1,
}
