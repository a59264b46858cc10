/*
 * Turns the remote policy settings into ready policy objects, one group per kind of ad. FromConfig
 * reads the settings once, so a later change to them needs a new call. Each group holds an on-off
 * toggle, the policies for showing and those for preloading; UseAdPolicies is only passed along,
 * and the groups are built even when it is false.
 */
namespace Tarvo.Sdk.Ads;

/// <summary>The policies of all kinds, as they hold in this session.</summary>
public sealed record AdPolicies(bool UseAdPolicies, IReadOnlyDictionary<AdType, AdPolicyGroup> AdPolicyGroups)
{
    public static AdPolicies FromConfig(AdPolicyConfig config, bool isFirstSession)
    {
        var (banner, interstitial, rewarded) = (
            config.BannerAdPolicies,
            config.InterstitialAdPolicies,
            config.RewardedAdPolicies
        );
        // Interstitials get the time and level policies twice, once keyed to their own type and
        // once to rewarded videos, with separate limits for each. Rewarded videos have no startup
        // delay for showing, only for preloading.
        return new(
            config.UseAdPolicies,
            new Dictionary<AdType, AdPolicyGroup>
            {
                [AdType.Banner] = Group(banner, new GameStartupDelayPolicy(Seconds(banner.ShowOnboardingBootDelay))),
                [AdType.Interstitial] = Group(
                    interstitial,
                    StartupDelay(interstitial.ShowOnboardingBootDelay, interstitial.ShowBootDelay),
                    new TimeSinceLastAdPolicy(AdType.Interstitial, Seconds(interstitial.ShowFrequencySeconds)),
                    new LevelsSinceLastAdPolicy(AdType.Interstitial, interstitial.ShowFrequencyLevels),
                    new TimeSinceLastAdPolicy(AdType.RewardedVideo, Seconds(interstitial.ShowDelayAfterRv)),
                    new LevelsSinceLastAdPolicy(AdType.RewardedVideo, interstitial.ShowLevelsAfterRv),
                    new XLevelsCompletedPolicy(
                        isFirstSession ? interstitial.ShowOnboardingFinishLevels : interstitial.ShowFinishLevels
                    )
                ),
                [AdType.RewardedVideo] = Group(
                    rewarded,
                    new CooldownOnXImpressionsPolicy(
                        AdType.RewardedVideo,
                        rewarded.ShowImprLimit,
                        Seconds(rewarded.ShowImprLimitCooldown)
                    )
                ),
            }
        );

        AdPolicyGroup Group(AdKindPolicyConfig kind, params IAdPolicy[] canShow) =>
            new(new(kind.AllowAds), canShow, [StartupDelay(kind.PreloadOnboardingBootDelay, kind.PreloadBootDelay)]);

        // With an onboarding delay of 30 and a later one of 5, the first session gets 30 seconds
        // and other sessions get 5.
        GameStartupDelayPolicy StartupDelay(int onboarding, int later) =>
            new(Seconds(isFirstSession ? onboarding : later));

        static TimeSpan Seconds(int seconds) => TimeSpan.FromSeconds(seconds);
    }
}
