/*
 * Checks the icon that offers meat or potions for a video: what it pays, when it returns, which
 * offer comes next and when it must stay away. The tests wait for the icon, tap it, end the video
 * with a chosen outcome, and then look at the rewards, the pause and the time to the next offer. A
 * ticket takes the place of the video. The test of the order edits the game's own table of offers
 * before the game starts.
 */
using System.Text.RegularExpressions;

namespace Broodkeeper.Tests;

public sealed class AdIconTests
{
    [Theory]
    [InlineData(OfferSteps.Grant, 12)]
    [InlineData(OfferSteps.Close, 0)]
    [InlineData(OfferSteps.Fail, 0)]
    [InlineData("ticket", 12)]
    public void An_offer_pays_once_or_not_at_all_and_the_next_comes_a_minute_later(string outcome, int meat)
    {
        using var game = GameRun.At(1, 2).Quiet();
        var icon = game.GameScreen.AdIcon;
        // Keeps each reward event, so that a double payment shows as a second entry.
        List<(RewardAdType, int)> paid = [];
        game.Manager.RewardAdsWrapper.OnGenerateReward += (type, count) => paid.Add((type, count));
        game.Manager.ChangeDidudazRVTickets(outcome == "ticket" ? 1 : 0);
        game.RunUntil(() => icon.IsActive);

        game.Tap(icon.Button);
        // A ticket pays without a video, so there is none to end.
        if (outcome != "ticket")
            game.EndAd(outcome);
        if (meat > 0)
            game.AcceptReward();

        Assert.Equal(meat > 0 ? [(RewardAdType.MeatIcon, meat)] : [], paid);
        // Zero tickets are left in each case, which for the ticket row means that its one ticket
        // was spent.
        Assert.Equal((false, 0), (game.Manager.GamePaused, game.Manager.DidudazRVTickets));
        // The next offer may come between 60.0 and 60.6 seconds later.
        Assert.Equal(60.3, game.Await(() => icon.IsActive, 70), 0.3);
    }

    [Theory]
    [InlineData(OfferSteps.Grant)]
    [InlineData(OfferSteps.Close)]
    [InlineData(OfferSteps.Fail)]
    public void A_video_that_ends_under_the_egg_laying_screen_leaves_the_game_paused_until_that_screen_closes(
        string outcome
    )
    {
        using var game = MenuSteps.Midgame();
        var icon = game.GameScreen.AdIcon;
        game.RunUntil(() => icon.IsActive, 70);
        game.Tap(icon.Button);
        // The queen's long action on the ovipositor can end in the frame of the tap.
        game.The<Ovipositor>().OpenOvipositorScreen();

        // The video's end gives up only its own hold on the pause; the egg-laying screen opened
        // above it still needs the game stopped.
        game.EndAd(outcome);
        if (outcome == OfferSteps.Grant)
            game.AcceptReward();
        game.AssertPausedUntilTheEggLayingScreenCloses();
    }

    [Theory]
    // The potions' chance lies above every draw or below it, so that the order does not hang on one seed's draws.
    [InlineData(100, "meat potions meat potions meat potions")]
    [InlineData(-1, "meat meat meat meat meat meat")]
    public void Untouched_offers_take_turns_and_skipping_the_last_wraps_round(int potionChance, string expected)
    {
        using var game = new GameRun(
            data =>
            {
                (data.quest.blockID, data.quest.questID) = (2, 2);
                data.player.mutationBranches[0].level = 2;
            },
            content: folder =>
            {
                var table = Path.Combine(folder, "Data", "RewardAds.json");
                // Sets each ShowChance in the table to the same number. At 100 the potions get
                // their turn after the meat, and at -1 they are passed over and meat follows meat.
                var edited = Regex.Replace(
                    File.ReadAllText(table),
                    @"""ShowChance"": \d+",
                    $@"""ShowChance"": {potionChance}"
                );
                // Fails here if the pattern matched nothing, instead of running on with the
                // unedited table.
                Assert.NotEqual(File.ReadAllText(table), edited);
                File.WriteAllText(table, edited);
            }
        ).Quiet();
        var icon = game.GameScreen.AdIcon;
        List<Sprite?> offered = [];

        foreach (var _ in expected.Split(' '))
        {
            game.RunUntil(() => icon.IsActive, 70);
            offered.Add(icon.Icon.Sprite);
            // An untouched offer goes away after 10 seconds, which hands the turn to the next.
            Assert.Equal(10, game.Await(() => !icon.IsActive, 11), 0.1);
        }

        var (meat, potions) = (new Sprite("Icons/meat-pile"), new Sprite("Icons/potion-pair"));
        Assert.Equal(expected.Split(' ').Select(name => name == "meat" ? meat : potions), offered);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Nothing_is_offered_before_meat_is_known_or_without_a_video(int quest, bool isOnline)
    {
        using var game = new GameRun(
            data => (data.quest.blockID, data.quest.questID) = (1, quest),
            sdk: new() { IsInternetReachable = () => isOnline }
        ).Quiet();

        // Looking once a second is enough, as an untouched offer stays for about 10 seconds.
        for (var second = 0; second < 50; second++)
        {
            game.Run(1);
            Assert.False(game.GameScreen.AdIcon.IsActive);
        }
    }
}
