/*
 * Breaks the extension points of the ad layer one at a time and checks that the game still gets
 * its answers. Back ends enter through the settings, pre-initialisation services through a static
 * subscriber list filled before the start, and provider families are made to fail on creation. The
 * tests then show or load an ad and compare what the game heard with what was logged. Distinct is
 * used where retries or several events repeat the same error.
 */
using Tarvo.Sdk.Ads.Dummy;
using Tarvo.Sdk.MediationMax;

namespace Broodkeeper.Tests;

/// <summary>What an application may add to the ad layer, and what happens when that is broken.</summary>
public sealed class PlugInTests
{
    /// <summary>
    /// The back end throws on each report, yet the game must hear the reward before the close. The
    /// second wait of 3.1 seconds covers the next load, so availability at the end shows that the
    /// failures did not stop it.
    /// </summary>
    [Fact]
    public void A_back_end_that_throws_costs_neither_the_reward_nor_the_next_video()
    {
        using var run = new SdkRun(settings: new() { PlugIns = [typeof(BrokenBackEnd)] });
        List<string> heard = [];
        Events.onRewardedVideoAdRewardedEvent += (_, _) => heard.Add("rewarded");
        Events.onRewardedVideoAdClosedEvent += _ => heard.Add("closed");
        run.Run(3.1f);

        Zentile.Bridge.ShowRewardedVideoAd("revive");
        run.Tap("grant-reward-button");
        run.Run(3.1f);

        Assert.Equal(["rewarded", "closed"], heard);
        Assert.True(Zentile.Bridge.IsRewardedVideoAdAvailable());
        Assert.Equal([$"Exception reporting to {typeof(BrokenBackEnd)}"], run.Take(Severity.Error).Distinct());
    }

    /// <summary>
    /// Both families are made impossible to create: the mediation is marked missing, and the dummy
    /// family's theme is shipped as malformed JSON before the run starts. The error order shows the
    /// mediation tried first and the dummy family second. Loads keep failing and being retried,
    /// nine times for the banner in five seconds, and the show still gets one failure event.
    /// </summary>
    [Fact]
    public void Without_any_family_every_load_fails_and_a_show_is_answered()
    {
        using var run = new SdkRun(
            settings: new() { Mediation = new ScriptedMediation { IsMissing = true } },
            prepare: run => run.Ship("Resources/TarvoDummyAds/Theme.json", "{ broken")
        );
        var failures = 0;
        Events.onRewardedVideoAdShowFailedEvent += _ => failures++;
        Zentile.Ads!.Banner.LoadAd("menu");
        run.Run(5);

        Zentile.Bridge.ShowRewardedVideoAd("cage");

        Assert.Equal(
            (1, 9),
            (failures, run.Tracked.Count(tracked => tracked is BannerAdLoadFailed { PlacementName: "menu" }))
        );
        Assert.Equal(
            [
                $"Failed to create instance of {typeof(MaxServiceProvider)}.",
                $"Failed to create instance of {typeof(DummyAdsServiceProvider)}.",
                "Ad show failed: AdNotLoaded",
            ],
            run.Take(Severity.Error).Distinct()
        );
    }

    [Fact]
    public void Pre_initialisation_services_act_before_each_load_and_a_broken_one_is_skipped()
    {
        var mediation = new ScriptedMediation();
        // The broken service is subscribed ahead of the sound one, so an exception that escaped
        // would keep the sound one from being called. Both add to or fail within the same
        // sequence, and the filter keeps just the calls whose first word is before, load or
        // create. A banner has no load entry; its create call marks that step.
        using var run = new SdkRun(
            $"{{ {ScriptedMediation.Chosen} }}",
            new() { Mediation = mediation },
            _ =>
                AppLovinPreInitializationService.Subscribers.AddRange([
                    new Preparer("broken", _ => throw new InvalidDataException()),
                    new Preparer("sound", mediation.Calls.Add),
                ])
        );

        Zentile.Ads!.Banner.LoadAd("menu");

        Assert.Equal(
            [
                "before video test-rewarded",
                "load test-rewarded",
                "before start",
                "before interstitial test-interstitial",
                "load test-interstitial",
                "before banner test-banner",
                "create Bottom",
            ],
            mediation.Calls.Where(call => call.Split(' ')[0] is "before" or "load" or "create")
        );
        Assert.Equal(
            [
                "Exception while executing preloading Rewarded Video ad with pre-initialization service broken",
                "Exception while executing BeforeInitialization for service broken",
                "Exception while executing preloading Interstitial ad with pre-initialization service broken",
                "Exception while executing preloading Banner ad with pre-initialization service broken",
            ],
            run.Take(Severity.Error)
        );
    }

    [Fact]
    public void A_second_single_object_is_destroyed_and_none_is_made_while_quitting()
    {
        using var run = new SdkRun();
        var first = Loner.Instance;

        // Reading Instance above already made one object, so this hand-made twin is the duplicate:
        // it is logged and its node destroyed, while the first stays current.
        var second = run.Scene.AddChild("Twin").Add(new Loner());

        Assert.EndsWith(
            $"already exists. Destroying \"{run.Scene.Name}/Twin\"",
            Assert.Single(run.Take(Severity.Exception))
        );
        Assert.True(second.Node.IsDestroyed);
        Assert.Same(first, Loner.Instance);
        run.Host.Quit();
        Assert.Null(Loner.Instance);
    }

    private sealed class Loner : SingleSceneObject<Loner>;

    /// <summary>
    /// Reports itself initialised at once, so that events are sent to it, and then throws from each
    /// reporting method of both interfaces.
    /// </summary>
    private sealed class BrokenBackEnd : IAnalyticsService, IAttributionService
    {
        public void Initialize(Action onInitialized) => onInitialized();

        public void Initialize(string? cohortixId, Action onInitialized) => onInitialized();

        public void TrackEvent(AnalyticsEvent analyticsEvent) => throw new InvalidDataException();

        public void TrackEvent(
            string name,
            IReadOnlyDictionary<string, string>? parameters,
            IReadOnlyDictionary<string, string>? partnerParameters
        ) => throw new InvalidDataException();

        public void TrackAdRevenue(AdRevenueData revenue) => throw new InvalidDataException();

        public void SetConsents(UserConsents consents) => throw new InvalidDataException();
    }

    /// <summary>
    /// The load hooks are async, so an exception from act ends up in the returned task, whereas
    /// BeforeInitialization throws straight at its caller.
    /// </summary>
    private sealed class Preparer(string name, Action<string> act) : AppLovinPreInitializationService(name)
    {
        public override void BeforeInitialization() => act("before start");

        public override async Task BeforeBannerLoad(string adUnitId) => act($"before banner {adUnitId}");

        public override async Task BeforeInterstitialLoad(string adUnitId) => act($"before interstitial {adUnitId}");

        public override async Task BeforeRewardedVideoLoad(string adUnitId) => act($"before video {adUnitId}");
    }
}
