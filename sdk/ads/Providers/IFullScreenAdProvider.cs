namespace Tarvo.Sdk.Ads;

/// <summary>A source of ads that cover the screen. The ad core keeps one load in flight at a time.</summary>
public interface IFullScreenAdProvider : IFullScreenAdProviderEvents
{
    string AnalyticsAdTypeName { get; }

    /// <summary>Awaited once, before any other call.</summary>
    Task InitializeAsync();

    bool CanShowAd(string adUnitId);

    /// <summary>Returns at once; the outcome comes as events.</summary>
    void ShowAd(string adUnitId, string? placementName);

    /// <summary>Must end either way: true when an ad is ready to show.</summary>
    Task<bool> LoadAdAsync(string adUnitId);
}
