/*
 * Starts the game against a loopback server and checks how remote settings reach the running game,
 * the saved preferences and the log. Answer wraps an offer text and two numbers in a successful
 * reply, and Play starts a game that asks the server for it. Tests that expect a refusal first
 * wait for initialization, so that an unchanged value is not just a reply still on its way. The
 * last two tests use no server and check built-in defaults.
 */
using Newtonsoft.Json.Linq;

namespace Broodkeeper.Tests;

public sealed class RemoteSettingsTests
{
    /// <summary>
    /// The refusal test replaces the exact text "meatBonus":3 in here, so other spacing or another
    /// bonus would turn that replacement into a silent no-op.
    /// </summary>
    private const string DoubleMeat =
        """{"enabled":true,"showRetryDelay":5,"activeTime":60,"hiddenTime":240,"meatBonus":3,"meatBonusDuration":90}""";

    [Fact]
    public void A_servers_values_change_the_running_game_and_are_kept_for_the_next_start()
    {
        var isUp = true;
        // The handler reads isUp at each request, so clearing the variable later takes the same
        // server down for the restarted game.
        using var server = new LoopbackServer(_ => isUp ? Answer(DoubleMeat) : (404, ""));
        using var game = Play(server);

        Assert.Equal(9, HoleOfferTests.MeatOfACocoon(game.Quiet()));
        // The served names land in another order: hiddenTime 240 is the interval, activeTime 60
        // the duration and showRetryDelay 5 the waiter delay.
        Assert.Equal(new HoleAdData(true, 240, 60, 5, 3, 90), game.Manager.RewardAdsWrapper.HoleAdData);
        Assert.Equal(
            """{"Enabled":true,"HoleInterval":240,"HoleDuration":60,"HoleWaiterDelay":5,"MeatBonus":3,"MeatBonusDuration":90}""",
            game.Host.Prefs.GetString("holeAdData-saves")
        );
        Assert.Contains("\"DefaultTimer\":33,", game.Host.Prefs.GetString(InterstitialWrapper.SaveKey));

        isUp = false;
        game.Restart();
        // The server now answers 404, so the 3 can only come from the text saved before the
        // restart.
        Assert.Equal(3, game.Manager.RewardAdsWrapper.HoleAdData.MeatBonus);
    }

    [Fact]
    public void An_unreadable_offer_leaves_every_setting_alone_and_the_game_goes_on()
    {
        // Only the inner offer text is broken. The reply around it parses and carries 9 meat and
        // 33 seconds, yet 5 and 140 stay, so one unreadable offer holds back the other settings
        // too.
        using var server = new LoopbackServer(_ => Answer("{ not JSON"));
        using var game = Play(server);

        game.RunUntil(() => game.The<CohortixController>().Initialized, seconds: 4);

        Assert.Equal(5, HoleOfferTests.MeatOfACocoon(game.Quiet()));
        Assert.Contains("\"DefaultTimer\":140,", game.Host.Prefs.GetString(InterstitialWrapper.SaveKey));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("double-meat settings cannot be read"));
    }

    /// <summary>
    /// A bonus of 0 also holds back the meat per cocoon: 9 is served, but 5 and the bonus of 2
    /// stay. A meat value of 0 is refused alone, so the bonus of 3 still takes effect.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 2)]
    [InlineData(3, 0, 3)]
    public void Values_that_would_leave_the_hole_giving_nothing_are_refused(
        int meatBonus,
        int meatPerCocoon,
        int bonusInForce
    )
    {
        var offer = DoubleMeat.Replace("\"meatBonus\":3", $"\"meatBonus\":{meatBonus}");
        using var server = new LoopbackServer(_ => Answer(offer, meatPerCocoon));
        using var game = Play(server);

        game.RunUntil(() => game.The<CohortixController>().Initialized, seconds: 4);

        Assert.Equal(5, HoleOfferTests.MeatOfACocoon(game.Quiet()));
        Assert.Equal(bonusInForce, game.Manager.RewardAdsWrapper.HoleAdData.MeatBonus);
        Assert.Single(game.Logged, entry => entry.Message.Contains("out of range"));
    }

    [Fact]
    public void A_text_that_only_switches_the_offer_off_is_taken_with_the_numbers_in_force()
    {
        using var server = new LoopbackServer(_ => Answer("""{"enabled":false}"""));
        using var game = GameRun.At(3, 1, level: 3, sdk: new() { LiveOpsHost = server.Address });
        var (ads, button) = (game.Manager.RewardAdsWrapper, game.GameScreen.HoleAdButton);

        game.RunUntil(() => game.The<CohortixController>().Initialized, seconds: 4);
        game.Quiet().StandAt(game.Nest.Hole.Node.Position + new Vector3(5, 0, 0));
        // The reward tests wait at most forty seconds on this spot for the button, so its absence
        // here comes from the switch and not from haste.
        game.Run(40);

        Assert.Equal(ads.DefaultHoleAdData with { Enabled = false }, ads.HoleAdData);
        Assert.Contains("\"Enabled\":false,", game.Host.Prefs.GetString("holeAdData-saves"));
        Assert.False(button.IsActive);
        Assert.Equal(9, HoleOfferTests.MeatOfACocoon(game));
        // Missing numbers must not be read as zeros, which would be refused and logged.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("out of range"));
    }

    [Fact]
    public void The_authored_settings_equal_the_remote_defaults()
    {
        using var game = new GameRun();
        game.RunUntil(() => TarvoGames.Corvane.Config.Initialized);
        game.Step(2);

        Assert.Equal(game.Manager.RewardAdsWrapper.DefaultHoleAdData, game.Manager.RewardAdsWrapper.HoleAdData);
        Assert.Equal(
            Json.Write(new InterstitialWrapper(new AdEventJournal()).DefaultData),
            game.Host.Prefs.GetString(InterstitialWrapper.SaveKey)
        );
    }

    [Fact]
    public void The_waterfall_defaults_name_the_configured_ad_units_with_the_high_value_one_first()
    {
        using var game = new GameRun();

        Assert.Equal(
            """
            {
              "DefaultBannerStyle": {
                "Position": "Bottom",
                "BackgroundColor": "#00000000"
              },
              "MaxWaterfallAttempts": 3,
              "ExtraLoadAttempts": 2,
              "ExtraLoadDelay": {
                "InitialValue": 500,
                "GrowthRate": 0.5
              },
              "Ads": [
                {
                  "AdUnitId": "test-banner",
                  "IsHighValue": false
                }
              ]
            }
            """,
            DVR.WaterfallBanner.Value
        );
        // Only the order, names and flags are compared here, so other fields of the rewarded
        // waterfall may change freely, unlike the banner text above.
        Assert.Equal(
            [("test-rewarded-high", true), ("test-rewarded", false)],
            JObject.Parse(DVR.WaterfallRewarded.Value)["Ads"]!.Select(unit =>
                ((string)unit["AdUnitId"]!, (bool)unit["IsHighValue"]!)
            )
        );
    }

    /// <summary>
    /// The offer travels as a string inside conf and not as a nested object, which is why a broken
    /// offer still leaves a readable reply.
    /// </summary>
    private static (int Status, string Body) Answer(string doubleMeat, int meatPerCocoon = 9)
    {
        var conf = new
        {
            RESOURCE_MEAT_PER_COCOON = meatPerCocoon,
            TIMER_INTERSTITAL_SECONDS = 33,
            DOUBLEMEATADS = doubleMeat,
        };
        return (200, Json.Write(new { config = new { config_hash = "tested", conf } }));
    }

    private static GameRun Play(LoopbackServer server) =>
        new(data => (data.quest.blockID, data.quest.questID) = (1, 3), sdk: new() { LiveOpsHost = server.Address });
}
