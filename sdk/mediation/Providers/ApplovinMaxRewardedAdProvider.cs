/*
 * Adds rewards to the shared full-screen flow: the SDK's reward callback becomes an event that
 * carries both the ad and what it granted.
 */
namespace Tarvo.Sdk.MediationMax;

/// <summary>Rewarded videos from the mediation SDK.</summary>
internal sealed class ApplovinMaxRewardedAdProvider : MaxFullScreenAdProvider, IRewardedAdProvider
{
    private readonly IMediatedRewardedAds _ads;

    public ApplovinMaxRewardedAdProvider(
        IMediatedRewardedAds ads,
        ILogger logger,
        IMaxInitializer initializer,
        AdAnalytics analytics,
        IEnumerable<IRewardedAdMonitor> monitors
    )
        : base(ads, logger, initializer, analytics, new RewardedAdMonitorBundle(monitors, logger)) => _ads = ads;

    public event Action<IAdInfo, IAdReward>? AdRewardEarned;

    protected override string KindName => "a rewarded";

    protected override void Subscribe()
    {
        // The base attaches the callbacks common to full-screen ads; without this call no shown,
        // hidden, clicked or revenue event would be raised.
        base.Subscribe();
        _ads.RewardReceived += OnAdRewardReceivedEvent;
    }

    /// <summary>
    /// The reward itself names no placement here, so it takes the ad's.
    /// </summary>
    private void OnAdRewardReceivedEvent(string adUnitId, MediatedReward reward, MediatedAd ad) =>
        AdRewardEarned.SafeInvoke(
            new AdInfo(ad.AdUnitId, ad.Placement),
            new AdReward(reward.Label, reward.Amount, ad.Placement),
            Logger
        );
}
