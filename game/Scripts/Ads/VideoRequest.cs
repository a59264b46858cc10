namespace Broodkeeper.Ads;

/// <summary>One caller's request for a rewarded video. It is answered exactly once, and ignores presses until then.</summary>
public sealed class VideoRequest(RewardAdsWrapper ads)
{
    public bool IsAvailable => ads.IsRewardedVideoAdAvailable;

    public bool IsPending { get; private set; }

    /// <summary>A ticket, if the player holds one, answers before this returns.</summary>
    public void Show(RewardAdType type, Action onRewarded, Action onFailOrClose)
    {
        if (IsPending)
            return;
        IsPending = true;
        ads.OnRewarded += Rewarded;
        ads.OnFailOrClose += Failed;
        ads.ShowRewardedVideoAd(type);

        void Rewarded() => Answer(onRewarded);

        void Failed() => Answer(onFailOrClose);

        void Answer(Action answer)
        {
            ads.OnRewarded -= Rewarded;
            ads.OnFailOrClose -= Failed;
            IsPending = false;
            answer();
        }
    }
}
