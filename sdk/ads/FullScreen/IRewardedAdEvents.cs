namespace Tarvo.Sdk.Ads;

/// <summary>What becomes of a video's show, with its reward.</summary>
public interface IRewardedAdEvents : IFullScreenAdEvents
{
    event Action<IAdInfo, IAdReward>? AdRewardEarned;
}
