/*
 * Checks when full-screen ads come, what puts them off and how they hand the game back. Two
 * schedules are tested: by default a due ad waits for an action of the player such as filling the
 * barn, while players from level four who asked for few videos get ads by the clock. Start writes
 * the controller's saved data and the removal flag before the game runs, so each test picks its
 * own first timer, level and videos watched. The tests then raise events or let time pass, and
 * look at the countdown, the ad and the pause.
 */
using Newtonsoft.Json.Linq;

namespace Broodkeeper.Tests;

public sealed class InterstitialTests
{
    [Theory]
    [InlineData(OfferSteps.Close)]
    [InlineData(OfferSteps.Fail)]
    public void A_due_interstitial_waits_for_an_action_counts_down_and_gives_the_game_back(string outcome)
    {
        using var game = Start(firstTimer: 20);
        var (events, countdown) = (game.Manager.EventsManager, game.The<InterstitialTimerDialog>());
        // The first action comes before the 20 seconds are up and must not be remembered once they
        // are.
        events.FillBarn();
        game.Run(30);
        Assert.False(countdown.Active);

        events.FillBarn();
        game.Run(1.5f);
        // Another action within the countdown changes nothing: it goes on, and the game is not yet
        // paused.
        events.FillHole();
        Assert.Equal(("Ad break in 3", false), (countdown.TimerLabel.Text, game.Manager.GamePaused));
        game.EndAd(outcome);
        Assert.False(game.Manager.GamePaused);

        // No ad is due 135 seconds after the last, but one is after 141, so the rest between two
        // ads ends within those 6 seconds.
        game.Run(135);
        events.PlantEgg();
        Assert.False(countdown.Active || game.IsAdShowing);
        game.Run(6);
        events.PlantEgg();
        Assert.True(countdown.Active);
    }

    [Fact]
    public void A_reward_during_the_countdown_cancels_the_ad_and_buys_a_longer_rest()
    {
        using var game = Start(firstTimer: 1);
        var countdown = game.The<InterstitialTimerDialog>();
        game.Manager.EventsManager.FillBarn();
        Assert.True(countdown.Active);

        // With a ticket in hand the reward is paid at once, without a video.
        game.Manager.ChangeDidudazRVTickets(1);
        game.Manager.RewardAdsWrapper.ShowRewardedVideoAd(RewardAdType.MeatUpgrade);
        // Longer than the rest of about 140 seconds that follows an ordinary ad, so only a longer
        // one explains the silence.
        game.Run(195);
        game.Manager.EventsManager.FillBarn();

        Assert.False(countdown.Active || game.IsAdShowing);
    }

    /// <summary>
    /// The first row meets all the conditions and each of the others breaks one: too many videos
    /// watched, too low a level, ads removed.
    /// </summary>
    [Theory]
    [InlineData(4, 1, false, true)]
    [InlineData(4, 2, false, false)]
    [InlineData(3, 0, false, false)]
    [InlineData(4, 1, true, false)]
    public void Only_a_seasoned_player_who_shuns_videos_gets_them_by_the_clock(
        int level,
        int watched,
        bool isRemoved,
        bool shows
    )
    {
        using var game = Start(firstTimer: 0, level, watched, isRemoved);

        // No action is raised, so an ad here can only come from the clock.
        game.Run(145);

        Assert.Equal(shows, game.IsAdShowing);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Reaching_level_four_counts_the_videos_asked_for(int videos, bool shows)
    {
        using var game = Start(firstTimer: 0, level: 3);
        ReachLevelFour(game, videosAskedFor: videos);
        game.Run(145);

        Assert.Equal(shows, game.IsAdShowing);
        // The count must reach the saved data as well, because later sessions decide by it.
        Assert.Contains($"\"RewardAdWatched\":{videos}", game.Host.Prefs.GetString(InterstitialController.SaveKey));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Level_four_reached_in_the_first_countdown_counts_the_videos_asked_for_at_its_end(int videos, bool shows)
    {
        using var game = Start(firstTimer: 20, level: 3);
        ReachLevelFour(game, videosAskedFor: videos);
        // Passes the end of the 20-second countdown, with level four already reached.
        game.Run(25);

        // The restarted game has only its save to go by, so the count must have been stored by
        // then.
        game.Restart();
        game.Run(145);

        Assert.Equal(shows, game.IsAdShowing);
    }

    [Fact]
    public void A_switch_to_the_clock_after_the_first_interstitial_was_due_still_brings_them()
    {
        using var game = Start(firstTimer: 1, level: 3);
        // The first ad is now due and waits for an action that never comes. Going over to the
        // clock must not leave it waiting.
        game.Run(2);
        ReachLevelFour(game, videosAskedFor: 1);
        game.Run(145);

        Assert.True(game.IsAdShowing);
    }

    [Fact]
    public void The_first_countdown_stands_still_in_a_pause_and_survives_a_restart()
    {
        using var game = Start(firstTimer: 100);
        game.Run(26);
        game.Manager.PauseGame(true);
        game.Run(20);

        game.Restart();

        var kept = Json.Read<InterstitialController.Data>(game.Host.Prefs.GetString(InterstitialController.SaveKey));
        // The 26 seconds of play count, the 20 in the pause do not; had they counted, the timer
        // would be near 50.
        Assert.Equal(70, kept?.FirstTimer ?? 0, 1f);
    }

    [Fact]
    public void A_server_that_answers_late_changes_the_running_schedule()
    {
        const string Answer =
            "{ config: { config_hash: 'late', conf: { INTERSTITIAL_ONLY_ON_ACTION: false, TIMER_INTERSTITAL_SECONDS: 33 } } }";
        using var late = new System.Threading.ManualResetEventSlim();
        // Holds its answer back until the event is set, and gives none if the patience runs out.
        using var server = new LoopbackServer(_ => late.Wait(WallClock.Patience) ? (200, Answer) : null);
        var clock = new WatchedClock();
        using var game = Start(firstTimer: 0, sdk: new() { LiveOpsHost = server.Address }, clock: clock);
        var countdown = game.The<InterstitialTimerDialog>();
        // The game has started up fully without the server's answer.
        Assert.True(game.The<CohortixController>().Initialized);

        late.Set();
        game.WaitForWorkers(() => TarvoGames.Corvane.Config.Initialized);
        // Plays through to the first countdown without judging its length, as the new settings
        // arrived partway through it.
        SecondsToNextCountdown();
        game.EndAd(OfferSteps.Close);
        game.Run(1);

        // The answer asks for 33 seconds, and 1 has already run since the ad closed.
        Assert.Equal(32, SecondsToNextCountdown(), 0.5);

        double SecondsToNextCountdown() =>
            game.Await(
                () =>
                {
                    // The check has a side effect: it moves the test's clock on by one frame, to
                    // keep it in step with the game.
                    clock.Advance(Host.FrameTime);
                    return countdown.Active;
                },
                seconds: 140
            );
    }

    [Fact]
    public void A_shop_opened_in_the_countdown_s_last_frame_keeps_the_game_paused_after_the_ad()
    {
        // A rehearsal with the same start counts the frames up to the ad. If it gives 300, then
        // 298 pass, the press falls in the 299th and the release in the 300th, where the ad
        // begins.
        var frames = FramesToTheAd();
        using var game = Start(firstTimer: 1, quest: 2);
        var shop = game.The<ShopDialog>();
        game.Manager.EventsManager.FillBarn();
        game.Step(frames - 2);
        game.Host.Input.Press(game.Manager.OpenShopButtonWidget.Button.Bounds.Center);
        game.Step();
        Assert.False(shop.Active || game.Manager.GamePaused);

        game.Host.Input.Release();
        game.Step();
        // The shop opens in the very frame in which the ad takes over.
        Assert.True(shop.Active);
        game.EndAd(OfferSteps.Close);
        // The ad has ended, but the shop still holds the pause until it is closed.
        Assert.True(game.Manager.GamePaused);

        game.RunUntil(() => shop.CanHide);
        game.Tap(shop.CloseButton);
        game.Run(1);
        Assert.False(shop.Active || game.Manager.GamePaused);

        static int FramesToTheAd()
        {
            using var game = Start(firstTimer: 1, quest: 2);
            game.Manager.EventsManager.FillBarn();
            var frames = 0;
            // Counts up to the pause that the ad brings. Start needs the same arguments here as in
            // the real run, or the count would not fit it.
            for (; !game.Manager.GamePaused; frames++)
                game.Step();
            return frames;
        }
    }

    [Fact]
    public void Revenue_is_reported_for_the_interstitial_that_is_showing_and_for_no_other()
    {
        var mediation = new ScriptedMediation();
        using var game = Start(firstTimer: 1, sdk: new() { Mediation = mediation });
        game.Manager.EventsManager.FillBarn();
        game.RunUntil(() => game.IsAdShowing);

        // Pays once while the ad shows and once after it has closed. Single then demands exactly
        // one line in the report.
        mediation.Interstitials.Pay(0.02);
        game.EndAd(OfferSteps.Close);
        mediation.Interstitials.Pay(0.02);

        var report = JObject.Parse(Assert.Single(File.ReadLines(game.Data["Analytics/ads.jsonl"])));
        Assert.Equal("Show InterstitialAds", $"{report["name"]} {report["data"]?["placement"]}");
    }

    private static void ReachLevelFour(GameRun game, int videosAskedFor)
    {
        // The count is written before the level is raised, because reaching level four is what
        // makes the controller read it.
        game.Host.Prefs.SetInt("analytics-rewardAd", videosAskedFor);
        game.GainLevel();
        game.Manager.PlayerModel.RaiseLevelUp();
    }

    private static GameRun Start(
        float firstTimer,
        int level = 1,
        int watched = 0,
        bool isRemoved = false,
        Tarvo.Sdk.SdkSettings? sdk = null,
        TimeProvider? clock = null,
        int quest = 0
    ) =>
        new GameRun(
            data => (data.quest.blockID, data.quest.questID, data.player.mutationBranches[0].level) = (1, quest, level),
            prepare: test =>
            {
                // Stored before the game starts, so that the controller loads these values as if
                // an earlier session had left them.
                var data = new InterstitialController.Data { FirstTimer = firstTimer, RewardAdWatched = watched };
                test.Host.Prefs.SetString(InterstitialController.SaveKey, Json.Write(data));
                test.Host.Prefs.SetInt(InterstitialController.AdsRemovedKey, isRemoved ? 1 : 0);
            },
            sdk: sdk,
            clock: clock
        ).Quiet();
}
