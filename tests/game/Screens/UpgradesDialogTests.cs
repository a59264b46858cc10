/*
 * Drives the upgrades dialog as a player would, by pressing buttons in a running midgame, and
 * checks purse, saved level, pause and open dialogs afterwards. A test sets the meat, mutagen and
 * videos it needs, opens the dialog, then finds a parameter's row through the private helpers and
 * presses its Buy or Video button. Videos are finished by hand with FinishVideo, so a test decides
 * whether the reward is granted. Levels are read from the save data, so each level check also
 * proves that the purchase was recorded there.
 */
using TarvoGames.Zentile;
using Parameter = Broodkeeper.Players.PlayerUpgrade.Parameter;

namespace Broodkeeper.Tests;

public sealed class UpgradesDialogTests
{
    [Fact]
    public void One_press_buys_one_level_however_often_the_dialog_was_opened()
    {
        using var game = MenuSteps.Midgame(meat: 7);
        var closes = 0;
        game.Manager.DialogsManager.OnCloseDialog += _ => closes++;
        game.Press(game.Open<UpgradesDialog>().CloseButton);

        var dialog = game.Manager.DialogsManager.OpenDialog<UpgradesDialog>()!;
        // Called directly on the dialog that has just been reopened, this must neither close it
        // nor raise OnCloseDialog again, so the count stays at the one from the close button.
        dialog.HideDialog();
        game.Settle();
        Assert.True(dialog.Active);
        Assert.Equal(1, closes);

        // The purse holds exactly one price, so the first press spends it all and the second finds
        // 0 meat. The expected pair is therefore 0 meat and level 1.
        var price = Upgrade(game, Parameter.Damage).Prices.Single().Count;
        game.Manager.Meat = price;
        game.Press(Row(game, Parameter.Damage).Buttons("Buy").Single());
        game.Press(Row(game, Parameter.Damage).Buttons("Buy").Single());
        Assert.Equal((0, 1), (game.Manager.Meat, LevelOf(game, Parameter.Damage)));
        // Speed was not bought here, so its row still offers the first step, from 1.0 to 1.1.
        Assert.Contains("1.0>1.1", Row(game, Parameter.Speed).Texts);
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 3)]
    public void The_third_purchase_offers_the_next_level_for_a_video(bool rewarded, int level)
    {
        using var game = MenuSteps.Midgame(meat: 5000, mutagen: 9);
        var dialog = game.Open<UpgradesDialog>();
        // Regeneration is bought between the Damage levels, yet it is the third Damage purchase
        // that brings Damage to level 3 and its row to a video.
        foreach (
            var parameter in new[] { Parameter.Damage, Parameter.Regeneration, Parameter.Damage, Parameter.Damage }
        )
            game.Press(Row(game, parameter).Buttons("Buy").Single());
        // Read after the purchases, so the later comparison shows that the video level takes no
        // meat whether or not it is rewarded.
        var meat = game.Manager.Meat;

        game.Press(Row(game, Parameter.Damage).Buttons("Video").Single());
        game.FinishVideo(rewarded);

        Assert.Equal((meat, level), (game.Manager.Meat, LevelOf(game, Parameter.Damage)));
        // Both values follow the reward: a watched video leaves the dialog open and the game
        // paused, an abandoned one closes the dialog and lets play go on.
        Assert.Equal((rewarded, rewarded), (dialog.Active, game.Manager.GamePaused));
    }

    [Fact]
    public void A_video_that_went_after_the_row_offered_it_costs_nothing_and_the_offer_waits()
    {
        using var game = MenuSteps.Midgame(meat: 5000, mutagen: 9);
        var dialog = game.Open<UpgradesDialog>();
        foreach (var _ in Enumerable.Range(0, 3))
            game.Press(Row(game, Parameter.Damage).Buttons("Buy").Single());
        // The button is fetched while the offer stands and kept, because the press below must hit
        // this same button after the video has gone.
        var video = Row(game, Parameter.Damage).Buttons("Video").Single();

        // Another placement takes the loaded video while the row still offers it.
        Zentile.Bridge.ShowRewardedVideoAd("revive");
        game.FinishVideo(rewarded: false);
        Assert.False(game.Manager.RewardAdsWrapper.IsRewardedVideoAdAvailable);
        var meat = game.Manager.Meat;
        game.Press(video);
        game.Settle();
        // The stale offer closes the dialog but changes neither meat nor level. Reopening it once
        // a video is ready must offer the same step again, from 3 to 4.
        Assert.Equal((meat, 3, false), (game.Manager.Meat, LevelOf(game, Parameter.Damage), dialog.Active));

        game.WaitForVideo();
        game.Open<UpgradesDialog>();
        game.Press(Row(game, Parameter.Damage).Buttons("Video").Single());
        game.FinishVideo(rewarded: true);
        Assert.Equal((meat, 4), (game.Manager.Meat, LevelOf(game, Parameter.Damage)));
    }

    [Fact]
    public void Without_videos_every_level_is_paid_for_up_to_the_maximum()
    {
        using var game = MenuSteps.Midgame(meat: 100_000, videos: false);
        game.Open<UpgradesDialog>();
        var buy = Row(game, Parameter.Speed).Buttons("Buy").Single();
        for (var level = 0; !Upgrade(game, Parameter.Speed).IsMax; level++)
        {
            // The price has to be read before the press, since afterwards the context describes
            // the next level or the maximum.
            var left = game.Manager.Meat - Upgrade(game, Parameter.Speed).Prices.Single().Count;
            game.Press(buy);
            Assert.Equal((left, level + 1), (game.Manager.Meat, LevelOf(game, Parameter.Speed)));
        }

        Assert.False(buy.Interactable);
        Assert.Equal(["MAX"], buy.Texts);
    }

    [Fact]
    public void Too_little_mutagen_costs_nothing_and_leads_to_the_mutagen_video()
    {
        using var game = MenuSteps.Midgame(meat: 500);
        var dialog = game.Open<UpgradesDialog>();
        game.Press(Row(game, Parameter.Regeneration).Buttons("Buy").Single());
        // The upgrades dialog gives way to the mutagen one, and the pause must carry over between
        // them.
        Assert.False(dialog.Active);
        Assert.True(game.Manager.GamePaused);

        game.Press(game.The<BuyMutagenDialog>().AdButton);
        game.FinishVideo(rewarded: true);
        // The reward only fills the purse: 3 mutagen arrive, the 500 meat are untouched, and the
        // failed upgrade is not bought on the player's behalf.
        Assert.Equal((500, 3, 0), (game.Manager.Meat, game.Manager.Mutagen, LevelOf(game, Parameter.Regeneration)));
        Assert.False(game.Manager.GamePaused);
    }

    [Fact]
    public void A_due_interstitial_waits_out_the_mutagen_dialog_that_a_short_purse_leads_to()
    {
        var due = new InterstitialController.Data { FirstTimer = 1, RewardAdWatched = 10 };
        // The controller's state goes into the prefs under its own save key, so the game finds the
        // interstitial already due.
        using var game = MenuSteps.Midgame(
            meat: 500,
            prepare: test => test.Host.Prefs.SetString(InterstitialController.SaveKey, Json.Write(due))
        );
        var countdown = game.The<InterstitialTimerDialog>();
        game.Open<UpgradesDialog>();
        game.Press(Row(game, Parameter.Regeneration).Buttons("Buy").Single());
        Assert.True(game.The<BuyMutagenDialog>().Active);
        // The upgrades dialog has closed here too, but only to lead to another dialog, so the
        // countdown must not start yet.
        Assert.False(countdown.Active);

        // Closing the upgrades of one's own accord is the pause in play that the interstitial waits for.
        game.Press(game.The<BuyMutagenDialog>().CloseButton);
        game.Press(game.Open<UpgradesDialog>().CloseButton);
        Assert.True(countdown.Active);
    }

    private static PlayerUpgrades.UpgradeContext Upgrade(GameRun game, Parameter parameter) =>
        game.Manager.PlayerUpgrades.GetUpgrade(parameter)!;

    /// <summary>
    /// Single throws if the save has no entry for the parameter or more than one, so a duplicated
    /// entry fails the test as well.
    /// </summary>
    private static int LevelOf(GameRun game, Parameter parameter) =>
        game.Saved.player.parameterUpgrades.Single(saved => saved.parameterType == parameter).parameterLevel;

    /// <summary>
    /// Rows are told apart by their icon, which works only while each parameter has its own sprite
    /// and exactly one row shows it.
    /// </summary>
    private static Node Row(GameRun game, Parameter parameter) =>
        game.All<UpgradeItem>().Single(row => row.Icon.Sprite == Upgrade(game, parameter).IconSprite).Node;
}
