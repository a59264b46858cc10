using Tarvo.Sdk.MediationMax;

namespace Tarvo.Sdk.Ads.Dummy;

/// <summary>Test videos.</summary>
internal sealed class DummyRewardedAdProvider(TestAdTheme theme)
    : DummyFullScreenAdProvider(theme, "Rewarded", config => config.RewardedLoadDuration),
        IRewardedAdProvider
{
    public event Action<IAdInfo, IAdReward>? AdRewardEarned;

    protected override DummyAdPage CreatePage()
    {
        var page = new DummyRewardedAd(Theme);
        // Subscribed ahead of the hidden event, because the game settles a show by whichever it hears first.
        page.Closed += () =>
        {
            if (page is { AdInfo: { } ad, Reward: { } reward })
                AdRewardEarned.SafeInvoke(ad, reward, Logger);
        };
        return page;
    }
}
