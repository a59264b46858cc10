namespace Tarvo.Sdk.Ads;

/// <summary>The front of rewarded videos.</summary>
public interface IRewardedAds : IFullScreenAds
{
    IRewardedAdEvents Events { get; }
}
