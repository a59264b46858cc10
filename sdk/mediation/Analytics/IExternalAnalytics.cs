namespace Tarvo.Sdk.MediationMax;

/// <summary>What the mediation layer needs of the SDK's analytics.</summary>
internal interface IExternalAnalytics
{
    event Action? CustomBannerDataInvalidated;

    string UserId { get; }

    Task Initialize();

    void TrackEvent(AnalyticsEvent analyticsEvent);

    string GetCustomFullScreenAdDataFor(string adUnitId, string? placementName);

    string GetCustomBannerDataFor(string adUnitId, string? placementName);
}
