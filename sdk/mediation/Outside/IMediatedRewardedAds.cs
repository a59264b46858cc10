namespace Tarvo.Sdk.MediationMax;

/// <summary>The mediation SDK's rewarded videos.</summary>
public interface IMediatedRewardedAds : IMediatedFullScreenAds
{
    event Action<string, MediatedReward, MediatedAd>? RewardReceived;
}
