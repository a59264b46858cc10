namespace Tarvo.Sdk.Ads;

/// <summary>A video watched to its end earns its reward before it is hidden.</summary>
public interface IRewardedAdProviderEvents : IFullScreenAdProviderEvents
{
    event Action<IAdInfo, IAdReward>? AdRewardEarned;
}
