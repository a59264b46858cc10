/*
 * Exercises the built-in test ads, which draw real pages, banners and load prompts in the scene.
 * Tests find these elements by name, tap and type into them, and compare the events the game hears
 * with the state of the screen. Loads take a few seconds of run time, about three for a video and
 * two for an interstitial, so the waits are chosen to fall just before or after those moments.
 */
using Broodkeeper.Engine.UI;
using Tarvo.Sdk.Values;

namespace Broodkeeper.Tests;

public sealed class TestAdTests
{
    private const string Prompts = "{ 'sdk-ads-dummy': { ShowAdPrompts: true } }";

    /// <summary>
    /// Looked up on each use, so it follows the current run in tests that create several.
    /// </summary>
    private static IBannerAds Banner => Zentile.Ads!.Banner;

    [Fact]
    public void A_video_page_covers_the_paused_game_takes_typing_and_grants_before_it_closes()
    {
        using var run = new SdkRun();
        List<string> heard = [];
        Events.onRewardedVideoAvailabilityChangedEvent += (available, _) => heard.Add($"available {available}");
        Events.onRewardedVideoAdStartedEvent += ad => heard.Add($"started {ad}");
        Events.onRewardedVideoAdRewardedEvent += (reward, _) =>
            heard.Add($"{reward.rewardAmount} {reward.rewardName} at {reward.placementName}");
        Events.onRewardedVideoAdClosedEvent += Closed;
        // The same handler is added twice, yet "closed" is expected once per ad, so a duplicate
        // subscription must not count.
        Events.onRewardedVideoAdClosedEvent += Closed;
        // A full-screen button of the game itself: any tap that passes through the ad page would
        // add "leaked" to the list.
        new Button(new Canvas(run.Scene) { Order = 200 }).Stretch().Pressed += () => heard.Add("leaked");
        Time.Scale = 0;
        run.Run(2.9f);
        Assert.False(Zentile.Bridge.IsRewardedVideoAdAvailable());
        run.Run(1.2f);

        Zentile.Bridge.ShowRewardedVideoAd("revive");
        run.Run(1);
        run.Tap("title");
        run.Tap("reward-name-field");
        // Backspace turns the field's "reward" into "rewar", and typing "ding" makes it
        // "rewarding".
        run.Host.Input.PressKey(Key.Backspace);
        run.Host.Input.Type("ding");
        run.Step(2);
        run.Tap("amount-field");
        // The field starts with 1 and refuses the letter, so "2x5" gives 125.
        run.Host.Input.Type("2x5");
        run.Step();
        run.Tap("grant-reward-button");
        run.Run(4.1f);

        Assert.Equal(
            [
                "available True",
                "started [RewardedVideo - test-rewarded - Default]",
                "available False",
                "125 rewarding at revive",
                "closed",
                "available True",
            ],
            heard
        );
        Assert.Empty(run.All<Element>("page"));

        void Closed(AdInfo ad) => heard.Add("closed");
    }

    /// <summary>
    /// The throwing handler must cost exactly one logged error: the ad still ends with a single
    /// outcome, and the next one is loaded 2.1 seconds later.
    /// </summary>
    [Theory]
    [InlineData("close-button", "closed")]
    [InlineData("fail-to-show-button", "failed")]
    public void An_interstitial_ends_once_and_the_next_loads_even_if_a_handler_throws(string button, string outcome)
    {
        using var run = new SdkRun(settings: new() { SafeArea = new(0, 40, 1536, 2600) });
        List<string> heard = [];
        Events.onInterstitialAdShowSucceededEvent += _ => throw new InvalidDataException();
        Events.onInterstitialAdClosedEvent += _ => heard.Add("closed");
        Events.onInterstitialAdShowFailedEvent += _ => heard.Add("failed");
        run.Run(2.1f);

        Zentile.Bridge.ShowInterstitial("break");
        Assert.Equal(
            ("break", "test-interstitial"),
            (run.The<TextField>("placement-name-field").Text, run.The<TextField>("ad-unit-id-field").Text)
        );
        Assert.Equal(2600, run.The<Element>("page").Size.Y, 0.01f);
        run.Tap(button);
        run.Run(2.1f);

        Assert.Equal([outcome], heard);
        Assert.True(Zentile.Bridge.IsInterstitialAvailable());
        Assert.Single(run.Take(Severity.Error));
    }

    /// <summary>
    /// The show comes before any time has run, so the default setup is still loading. An empty
    /// waterfall leaves nothing to load, and an empty provider selection leaves the module without
    /// a start.
    /// </summary>
    [Theory]
    [InlineData("{}", "AdLoading")]
    [InlineData("{ 'sdk-ads-rewarded-waterfall': {} }", "AdNotLoaded")]
    [InlineData("{ 'sdk-ads-ad-provider-selection': {} }", "ModuleNotInitialized")]
    public void A_show_without_an_ad_fails_at_once_and_says_why(string records, string reason)
    {
        using var run = new SdkRun(records);
        var failures = 0;
        Events.onRewardedVideoAdShowFailedEvent += _ => failures++;

        Zentile.Bridge.ShowRewardedVideoAd("cage");

        Assert.Equal(1, failures);
        Assert.Equal(reason, Assert.Single(run.Tracked.OfType<AdShowFailed>()).Reason);
        Assert.Equal([$"Ad show failed: {reason}"], run.Take(Severity.Error));
    }

    [Fact]
    public void A_banner_asked_for_early_appears_when_loaded_and_then_obeys_at_the_first_word()
    {
        using var run = new SdkRun(settings: new() { SafeArea = new(0, 40, 1536, 2600) });
        Banner.LoadAd("menu");
        Banner.ShowAd();
        run.Run(3.1f);
        // Centred and resting on the safe area's lower edge: (1536 - 1344) / 2 = 96, and y = 40.
        // What is left for the game starts at 40 + 210 = 250 and is 2600 - 210 = 2390 high.
        Assert.Equal(new IntRect(96, 40, 1344, 210), Banner.GetAdRect());
        Assert.Equal(new FloatRect(0, 250, 1536, 2390), BannerSafeAreaHelper.GetBannerAdjustedSafeArea());
        run.Tap("banner");
        Assert.Equal("menu", Assert.Single(run.Tracked.OfType<BannerAdClicked>()).PlacementName);

        Banner.HideAd();
        Assert.Equal(default, Banner.GetAdRect());

        (Banner.AdStyle.Position, Banner.AdStyle.BackgroundColor) = (BannerPosition.Top, Color.Red);
        Banner.LoadAd("again");
        run.Run(2.1f);
        Banner.ShowAd();
        // At the top, the banner's upper edge meets the safe area's: 40 + 2600 - 210 = 2430.
        Assert.Equal(2430, Banner.GetAdRect().Y);
        Assert.Equal(Color.Red, run.The<Image>("banner-background").Color);

        Banner.DestroyAd();
        run.Step();
        Assert.Empty(run.All<Element>("banner"));
    }

    /// <summary>
    /// For a unit that was never loaded, the banner calls do nothing, while the video show raises a
    /// failure that carries the placement, so the game still gets an answer.
    /// </summary>
    [Fact]
    public void The_providers_take_calls_for_an_ad_they_do_not_have()
    {
        using var run = new SdkRun();
        var family = new Tarvo.Sdk.Ads.Dummy.DummyAdsServiceProvider();
        var banners = ((IServiceProvider<IBannerAdProvider>)family).GetService();
        var videos = ((IServiceProvider<IRewardedAdProvider>)family).GetService();
        List<string?> failed = [];
        videos.AdShowFailed += ad => failed.Add(ad.PlacementName);

        banners.ShowAd("unit");
        banners.HideAd("unit");
        banners.DestroyAd("unit");
        videos.ShowAd("unit", "cage");

        Assert.Equal((false, default), (banners.CanShowAd("unit"), banners.GetAdRect("unit")));
        Assert.Equal(["cage"], failed);
        Assert.Empty(run.All<Element>("page"));
    }

    [Fact]
    public void A_key_typed_into_a_page_is_no_command_until_the_page_is_gone()
    {
        using var run = new SdkRun();
        run.Run(3.1f);
        Zentile.Bridge.ShowRewardedVideoAd("revive");

        run.Tap("reward-name-field");
        Assert.False(IsCommand(Key.S));
        // Destroys the page while its field still has the focus. The keyboard must be released all
        // the same, or the game would stay deaf to commands.
        run.The<Element>("page").Parent?.Destroy();
        run.Step();
        Assert.True(IsCommand(Key.S));

        bool IsCommand(Key key)
        {
            run.Host.Input.PressKey(key);
            run.Step();
            return run.Host.Input.WasKeyPressed(key);
        }
    }

    /// <summary>
    /// The delay is 10 seconds and the checks fall at 9 and 11. An untouched request appears by
    /// itself, while a hidden or destroyed one stays away; a further show then brings back the
    /// hidden banner without a new load.
    /// </summary>
    [Fact]
    public void A_banner_held_back_by_policy_appears_by_itself_unless_hidden_or_destroyed_meanwhile()
    {
        const string Delayed =
            "{ 'sdk-ad-policies': { UseAdPolicies: true, BannerAdPolicies: { ShowOnboardingBootDelay: 10 } } }";
        foreach (var meanwhile in new[] { "nothing", "hide", "destroy" })
        {
            using var run = new SdkRun(Delayed);
            Banner.LoadAd("menu");
            Banner.ShowAd();
            Assert.StartsWith("Ad cannot be shown due to ad policies.", Assert.Single(run.Take(Severity.Warning)));
            run.Run(3);
            if (meanwhile == "hide")
                Banner.HideAd();
            else if (meanwhile == "destroy")
                Banner.DestroyAd();

            run.Run(6);
            Assert.Equal(default, Banner.GetAdRect());
            run.Run(2);
            Assert.Equal(meanwhile != "nothing", Banner.GetAdRect() == default);

            // A destroyed banner is gone for good: only a new load brings one back.
            Banner.ShowAd();
            Assert.Equal(meanwhile == "destroy", Banner.GetAdRect() == default);
        }
    }

    [Fact]
    public void Prompts_run_on_real_time_and_a_finished_one_keeps_its_place_above_a_running_one()
    {
        using var run = new SdkRun(Prompts);
        Time.Scale = 0;
        run.Run(0.5f);
        Assert.Equal(
            ["Rewarded loading", "Interstitial loading"],
            run.All<Label>("ad-load-header").Select(label => label.Text)
        );
        // Half a second of a two-second load fills a quarter of the bar, although game time stands
        // still.
        Assert.Equal(
            0.25f,
            run.All<Element>("progress-bar")[1].Size.X / run.All<Element>("progress-bar-container")[1].Size.X,
            0.02f
        );
        // Measured before the first prompt is skipped. If the second one moved up into the free
        // place, the later tap at this point would miss its button.
        var addTime = run.All<Button>("add-time-button")[1].Bounds.Center;

        run.Tap(run.All<Button>("skip-button")[0].Bounds.Center);
        Assert.True(Zentile.Bridge.IsRewardedVideoAdAvailable());
        run.Tap(addTime);
        // The added time stretches the load from two seconds to about three: 0.5 + 2.3 = 2.8 is
        // too early, and 0.3 more gets there.
        run.Run(2.3f);
        Assert.False(Zentile.Bridge.IsInterstitialAvailable());

        run.Run(0.3f);
        Assert.True(Zentile.Bridge.IsInterstitialAvailable());
        Assert.Empty(run.All<Node>("LoadAdPromptContainer"));
    }

    [Fact]
    public void A_cancelled_prompt_fails_the_load_and_one_of_no_length_succeeds_at_once()
    {
        using var run = new SdkRun("{ 'sdk-ads-dummy': { ShowAdPrompts: true, RewardedLoadDurationInSeconds: -1 } }");
        run.Step(2);
        Assert.True(Zentile.Bridge.IsRewardedVideoAdAvailable());

        // Index 1 is still the interstitial, because the finished rewarded prompt keeps its place.
        // After the cancelled load, the 2.7 seconds must cover both the retry wait and a full
        // two-second load.
        run.Tap(run.All<Button>("cancel-button")[1].Bounds.Center);

        Assert.Single(run.Tracked.OfType<InterstitialAdLoadFailed>());
        run.RunUntil(() => Zentile.Bridge.IsInterstitialAvailable(), seconds: 2.7f);
    }

    /// <summary>
    /// NaN counts as no wait at all, while the huge values simply never finish here. 5,000,000
    /// seconds are 5,000,000,000 ms, above the 4,294,967,294 ms a .NET timer accepts. The
    /// interstitial must load normally beside each of them.
    /// </summary>
    [Theory]
    [InlineData("NaN", true)]
    [InlineData("1e30", false)]
    [InlineData("Infinity", false)]
    [InlineData("5000000", false)] // longer than a timer can wait
    public void A_load_length_out_of_all_reason_neither_fails_nor_throws(string seconds, bool isLoadedAtOnce)
    {
        using var run = new SdkRun($"{{ 'sdk-ads-dummy': {{ RewardedLoadDurationInSeconds: {seconds} }} }}");
        run.Run(2.5f);

        Assert.Empty(run.Take(Severity.Error));
        Assert.Equal(isLoadedAtOnce, Zentile.Bridge.IsRewardedVideoAdAvailable());
        Assert.True(Zentile.Bridge.IsInterstitialAvailable());
    }
}
