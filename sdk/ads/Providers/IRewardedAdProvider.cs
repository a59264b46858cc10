namespace Tarvo.Sdk.Ads;

/// <summary>A source of rewarded videos.</summary>
public interface IRewardedAdProvider : IFullScreenAdProvider, IRewardedAdProviderEvents
{
    string IFullScreenAdProvider.AnalyticsAdTypeName => AdsAnalytics.RewardedVideoAdTypeName;
}
