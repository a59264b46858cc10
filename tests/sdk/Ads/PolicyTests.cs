/*
 * Checks when ad policies hold an ad back and when they let it through. One test builds the
 * blocker by hand and feeds it a game state; the others go through a whole run, where shown
 * videos, completed levels and remote changes alter the answer. Time is moved either by running
 * the loop or by advancing the clock, and the checks sit just before and just after a limit.
 */
namespace Broodkeeper.Tests;

public sealed class PolicyTests
{
    /// <summary>
    /// A first session waits for the longer onboarding delay, two completed levels and the
    /// 20-second preload delay; a later one waits just 10 seconds. The 300 seconds are not set
    /// below, so they come from the config's defaults.
    /// </summary>
    [Theory]
    [InlineData(true, "Game startup delay (0:05:00)\nLevel startup delay (2)\nGame startup delay (0:00:20)", 300)]
    [InlineData(false, "Game startup delay (0:00:10)", 10)]
    public void The_first_session_has_delays_of_its_own(bool isFirst, string refusal, int seconds)
    {
        using var run = new SdkRun();
        var state = new AdsGameState(new RuntimeGameClock(), isFirst);
        var blocker = new PolicyAdBlocker(state);
        Assert.False(blocker.CanPreloadAd(AdType.Interstitial));
        var policies = new InterstitialAdPolicyConfig
        {
            ShowBootDelay = 10,
            ShowOnboardingFinishLevels = 2,
            PreloadOnboardingBootDelay = 20,
        };
        blocker.SetPolicies(
            AdPolicies.FromConfig(new() { UseAdPolicies = true, InterstitialAdPolicies = policies }, isFirst)
        );

        Assert.Equal(refusal, blocker.CreateCannotShowAdMessage(AdType.Interstitial));
        Assert.Equal(!isFirst, blocker.CanPreloadAd(AdType.Interstitial));
        state.LevelCompletedCount = 2;
        // With the levels done, time alone decides. At 299 of 300 seconds, or 9 of 10, the answer
        // is still no, and it turns to yes exactly on the limit.
        run.Clock.Advance(seconds - 1);
        Assert.False(blocker.CanShowAd(AdType.Interstitial));
        run.Clock.Advance(1);
        Assert.True(blocker.CanShowAd(AdType.Interstitial));
        Assert.False(blocker.CanShowAd(AdType.Banner));
    }

    [Fact]
    public void Shown_videos_and_completed_levels_feed_the_policies()
    {
        using var run = new SdkRun(
            """
            { 'sdk-ad-policies': { UseAdPolicies: true,
              RewardedAdPolicies: { ShowImprLimit: 2, ShowImprLimitCooldown: 100 },
              InterstitialAdPolicies: { ShowOnboardingBootDelay: 0, ShowLevelsAfterRv: 1 } } }
            """
        );
        var bridge = Zentile.Bridge;
        run.Run(3.1f);
        Assert.True(bridge.IsInterstitialAvailable());
        for (var i = 0; i < 2; i++)
        {
            bridge.ShowRewardedVideoAd("any");
            run.Tap("close-button");
            run.Run(3.1f);
        }

        bridge.ShowRewardedVideoAd("any");
        Assert.Equal(["Ad show failed: RejectedByAdPolicy"], run.Take(Severity.Error));
        // About 93.1 seconds have passed since the last video (3.1 + 90), short of the cooldown of
        // 100. The final 7 bring it to 100.1. The interstitial waits for a completed level
        // instead, not for time.
        run.Clock.Advance(90);
        Assert.False(bridge.IsInterstitialAvailable() || bridge.IsRewardedVideoAdAvailable());
        Analytics.LevelCompleted();
        Assert.True(bridge.IsInterstitialAvailable());
        run.Clock.Advance(7);
        Assert.True(bridge.IsRewardedVideoAdAvailable());
    }

    /// <summary>
    /// A null group in the records must neither throw nor block ads: a video is available after its
    /// usual load time.
    /// </summary>
    [Fact]
    public void A_policy_group_patched_to_null_keeps_its_defaults()
    {
        using var run = new SdkRun(
            "{ 'sdk-ad-policies': { UseAdPolicies: true, BannerAdPolicies: null, RewardedAdPolicies: null, InterstitialAdPolicies: null } }"
        );
        run.Run(3.1f);

        Assert.True(Zentile.Bridge.IsRewardedVideoAdAvailable());
        Assert.Empty(run.Take(Severity.Error));
    }

    [Fact]
    public void A_kind_switched_off_is_not_loaded_until_a_remote_change_allows_it()
    {
        using var live = new LiveOpsRun(
            """
            { 'sdk-ad-policies': { UseAdPolicies: true, RewardedAdPolicies: { AllowAds: false } },
              'sdk-cohortix': { ConfigBindings: [{ CohortixVariableName: 'strict', ConfigId: 'sdk-ad-policies', ConfigPropertyPath: 'UseAdPolicies' }] } }
            """
        ).Started();
        live.Sdk.Run(10);

        // Turns UseAdPolicies off through the binding, which makes AllowAds: false irrelevant. The
        // video is still missing right after the fetch, which shows that none was loaded while
        // forbidden; the next load then needs a few seconds.
        live.Fetch(LiveOpsRun.Answer("h1", "{ strict: false }"));

        Assert.False(Zentile.Bridge.IsRewardedVideoAdAvailable());
        live.Sdk.RunUntil(() => Zentile.Bridge.IsRewardedVideoAdAvailable(), seconds: 4.2f);
    }

    /// <summary>
    /// Policies start switched off, so the banner appears despite AllowAds: false, and the fetch
    /// then switches them on. Hiding or destroying has to work even after a further show was
    /// refused, since the first one is still on screen.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_banner_on_screen_comes_down_when_asked_after_a_remote_change_forbids_banners(
        bool showAgainFirst,
        bool destroy
    )
    {
        using var live = new LiveOpsRun(
            """
            { 'sdk-ad-policies': { BannerAdPolicies: { AllowAds: false, ShowOnboardingBootDelay: 0 } },
              'sdk-cohortix': { ConfigBindings: [{ CohortixVariableName: 'strict', ConfigId: 'sdk-ad-policies', ConfigPropertyPath: 'UseAdPolicies' }] } }
            """
        ).Started();
        var banner = Zentile.Ads!.Banner;
        banner.LoadAd("menu");
        live.Sdk.Run(10);
        banner.ShowAd();
        Assert.NotEqual(default, banner.GetAdRect());

        live.Fetch(LiveOpsRun.Answer("h1", "{ strict: true }"));
        if (showAgainFirst)
            banner.ShowAd(); // now held back by the policies, while the first show stays on screen
        if (destroy)
            banner.DestroyAd();
        else
            banner.HideAd();

        Assert.Equal(default, banner.GetAdRect());
    }
}
