using static TarvoGames.Zentile.AdsAnalytics;
using static TarvoGames.Zentile.EventCategory;

namespace TarvoGames.Zentile;

/// <summary>Something that happened to an ad. The type is one of the type names of <see cref="AdsAnalytics"/>.</summary>
public abstract record AdEvent(string? PlacementName, string AdType) : AnalyticsEvent(ad_event)
{
    public string? ImpressionId { get; init; }
}

/// <summary>An ad event that also tells the level at which it happened.</summary>
public abstract record LevelAdEvent(string? PlacementName, string AdType) : AdEvent(PlacementName, AdType)
{
    public int LevelId { get; } = Analytics.CurrentLevelId;
}

public sealed record UserTriesToShowAnAd(string? PlacementName, string AdType) : LevelAdEvent(PlacementName, AdType);

public sealed record AdProviderShowRequest(string? PlacementName, string AdType) : LevelAdEvent(PlacementName, AdType);

public sealed record AdShowFailed(string? PlacementName, string AdType, string Reason)
    : LevelAdEvent(PlacementName, AdType);

public abstract record BannerAdEvent(string? PlacementName) : AdEvent(PlacementName, BannerAdTypeName);

public sealed record BannerAdClicked(string? PlacementName) : BannerAdEvent(PlacementName);

public sealed record BannerAdLoadFailed(string? PlacementName) : BannerAdEvent(PlacementName);
