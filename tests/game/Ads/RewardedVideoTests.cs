/*
 * Checks that each request for a rewarded video ends in exactly one result, whether by ticket, by
 * a page in the game, through the mediation or by failing at once. Listen writes the two outcome
 * events into one list, so a missing, doubled or contradictory result shows up there. Some tests
 * use the wrapper of a running game; others build one with Create, where the test class itself is
 * the ticket purse and holds no tickets.
 */
using TarvoGames.Zentile;

namespace Broodkeeper.Tests;

public sealed class RewardedVideoTests : ITicketPurse
{
    private readonly List<string> _results = [];

    public int DidudazRVTickets { get; private set; }

    void ITicketPurse.ChangeDidudazRVTickets(int delta) => DidudazRVTickets += delta;

    [Theory]
    [InlineData(OfferSteps.Grant, "rewarded", "Show RewardReceived")]
    [InlineData(OfferSteps.Close, "failed", "Show")]
    [InlineData(OfferSteps.Fail, "failed", "Show FailedShow")]
    public void In_the_game_a_click_on_the_page_gives_exactly_one_result(string button, string result, string reported)
    {
        using var run = new GameRun();
        var ads = Listen(run.Manager.RewardAdsWrapper);
        // The game is paused while the video shows, so the page and the loading of the next video
        // must not depend on game time.
        run.Manager.PauseGame(true);

        ads.ShowRewardedVideoAd(RewardAdType.PlayerDeath);
        // Asked for while the first video is open, so it must add neither a result nor a journal
        // line; the journal check finds the first request's placement alone.
        ads.ShowRewardedVideoAd(RewardAdType.Cage);
        run.Run(5);
        Assert.False(ads.IsRewardedVideoAdAvailable);
        run.Tap(PageElement(run, button));
        run.Run(3.1f);

        Assert.Equal([result], _results);
        // A view counts even when it was closed or failed, and the next video is ready within 3.1
        // seconds.
        Assert.Equal((1, true), (ads.ViewCount, ads.IsRewardedVideoAdAvailable));
        var journal = File.ReadLines(run.Data["Analytics/ads.jsonl"])
            .Select(Newtonsoft.Json.Linq.JObject.Parse)
            .ToList();
        Assert.Equal(reported, string.Join(' ', journal.Select(line => line["name"])));
        Assert.All(journal, line => Assert.Equal("revive", line["data"]?["placement"]));
    }

    [Fact]
    public void In_the_game_a_ticket_answers_at_once_and_leaves_the_video_loaded()
    {
        using var run = new GameRun();
        var ads = Listen(run.Manager.RewardAdsWrapper);
        run.Manager.ChangeDidudazRVTickets(3);

        ads.ShowRewardedVideoAd(RewardAdType.ArmySize);

        // No step comes before this check, so the reward has to be given inside the call itself.
        Assert.Equal(["rewarded"], _results);
        Assert.Equal((2, 0, true), (run.Manager.DidudazRVTickets, ads.ViewCount, ads.IsRewardedVideoAdAvailable));
    }

    [Fact]
    public void A_reset_of_the_game_leaves_an_open_page_and_the_session_tracking_alone()
    {
        using var run = new GameRun();
        Listen(run.Manager.RewardAdsWrapper).ShowRewardedVideoAd(RewardAdType.Cage);
        // Attached after the request, so that only what the reload and the later steps track is
        // counted.
        List<AnalyticsEvent> tracked = [];
        AnalyticsEventTracker.EventTracked += tracked.Add;

        GlobalManager.Instance.Reload();
        run.Step(5);
        run.WaitForLoad();
        // The page is still there after the reload, and its result goes to the wrapper that opened
        // it.
        run.Tap(PageElement(run, OfferSteps.Close));
        run.Step();
        run.Host.EnterBackground();

        Assert.Equal(["failed"], _results);
        // If the reload had started a second session tracking, entering the background would give
        // two of these.
        Assert.Single(tracked.OfType<SessionEnded>());
    }

    [Theory]
    [InlineData("display reward hide", "rewarded")]
    [InlineData("display hide reward", "failed")]
    [InlineData("display hide", "failed")]
    [InlineData("fail", "failed")]
    public void Through_the_mediation_the_first_outcome_decides(string script, string result)
    {
        var mediation = new ScriptedMediation();
        using var run = mediation.Run();
        var ads = Create(RewardAdsTable.Load());
        mediation.Videos.Fill();
        // Taking the calls also empties the list, so the comparison at the end sees only what the
        // show causes.
        Assert.Contains("amazon_ad_response=$2", mediation.TakeCalls());

        ads.ShowRewardedVideoAd(RewardAdType.Cage);
        // A reward after the hide comes too late, since the hide has already counted as a failure.
        mediation.Videos.Play(script);
        run.Step(2);

        Assert.Equal([result], _results);
        // The same three calls follow for every script: one show and one load for the next video.
        Assert.Equal(
            ["show test-rewarded at cage", "disable_auto_retries=true", "load test-rewarded"],
            mediation.Calls
        );
    }

    /// <summary>
    /// The three cases are a table with no placement, a video that is still loading and a missing
    /// connection, which fails without logging an error.
    /// </summary>
    [Theory]
    [InlineData(false, true, "ShowRewardedVideoAd: Provide rewards Ads type")]
    [InlineData(true, true, "Ad show failed: AdLoading")]
    [InlineData(true, false, null)]
    public void A_request_that_cannot_be_served_fails_rather_than_leave_the_caller_paused(
        bool hasPlacement,
        bool isOnline,
        string? error
    )
    {
        using var run = new SdkRun(settings: new() { IsInternetReachable = () => isOnline });
        var ads = Create(
            hasPlacement ? RewardAdsTable.Load() : new(new SerializableDictionaryBase<RewardAdType, string>(), [])
        );

        ads.ShowRewardedVideoAd(RewardAdType.Cage);

        Assert.Equal(["failed"], _results);
        // Gives null when nothing was logged and throws if there is more than one error.
        Assert.Equal(error, run.Take(Severity.Error).SingleOrDefault());
        // The lambda given to the settings captured this parameter, so the change brings the
        // connection back for the running SDK.
        isOnline = true;
        run.RunUntil(() => ads.IsRewardedVideoAdAvailable);
    }

    [Fact]
    public void Every_type_has_its_own_placement_and_each_icon_offer_its_rewards_by_exact_level()
    {
        using var run = new SdkRun();
        var table = RewardAdsTable.Load();
        var ads = Create(table);

        // Empty names are dropped and equal ones merged, so two types sharing a placement would
        // bring the count below 12.
        Assert.Equal(
            12,
            Enum.GetValues<RewardAdType>()
                .Select(type => table.PlacementNames[type])
                .Where(name => name != "")
                .Distinct()
                .Count()
        );
        foreach (
            var type in new[]
            {
                RewardAdType.MeatIcon,
                RewardAdType.MutagenIcon,
                RewardAdType.ExperienceIcon,
                RewardAdType.HealPotionIcon,
            }
        )
        {
            var offer = ads.GetAdData(type);
            Assert.NotNull(offer);
            Assert.All(
                [offer.IconSprite, offer.GlowSprite],
                sprite => Assert.True(File.Exists(Content.PathOf($"Sprites/{sprite.Name}.svg")))
            );
            Assert.All(Enumerable.Range(1, 9), level => Assert.True(offer.GetReward(level) > 0));
        }
        // The copy leaves the loaded table alone. Level 4 lies between the entries for 3 and 5 and
        // gets the default of 20, not the 40 of the level below.
        var sparse = table.RewardsAdData[0] with { DefaultReward = 20, Rewards = [new(3, 40), new(5, 60)] };
        Assert.Equal((20, 60), (sparse.GetReward(4), sparse.GetReward(5)));
    }

    /// <summary>
    /// The page is sought in the first loaded scene; Single throws if the name is missing or occurs
    /// twice.
    /// </summary>
    private static Element PageElement(GameRun run, string name) =>
        run.Host.Scenes.Loaded[0].Tree().OfType<Element>().Single(element => element.Name == name);

    private RewardAdsWrapper Create(RewardAdsTable table) =>
        Listen(new(table, new AnalyticsWrapper(), new AdEventJournal(), () => this));

    private RewardAdsWrapper Listen(RewardAdsWrapper ads)
    {
        ads.OnRewarded += () => _results.Add("rewarded");
        ads.OnFailOrClose += () => _results.Add("failed");
        return ads;
    }
}
