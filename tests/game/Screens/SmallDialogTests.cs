/*
 * Drives the small dialogs in a simulated game: buying army places, settings, the rating prompt
 * and the choice of a spider kind. Each test opens a dialog on a game from Midgame or GameRun.At,
 * presses its buttons and reads the balances, the pause or the save that result. Presses are often
 * doubled, closes made too early and games restarted on purpose, because the rules at stake are
 * that an action counts once, that a dialog survives an early close and that an answer is kept.
 */
namespace Broodkeeper.Tests;

public sealed class SmallDialogTests
{
    [Fact]
    public void An_army_place_costs_its_price_once_and_survives_a_refused_close()
    {
        using var game = MenuSteps.Midgame(videos: false);
        var size = game.Army.MaxArmySize;
        var dialog = game.Open<BuyArmyPlaceDialog>();
        Assert.False(dialog.AdButton.ActiveSelf);
        // There is no meat yet, so the purchase fails and must leave the dialog open.
        game.Press(dialog.BuyButton);
        Assert.True(dialog.Active);
        game.Press(dialog.CloseButton);

        var price = game.Manager.PlayerUpgrades.GetUpgrade(PlayerUpgrade.Parameter.ArmySize)!.Prices.Single().Count;
        // Ten times the price, so that a second charge could be paid and would show: one purchase
        // leaves 9 prices, two would leave 8.
        game.Manager.ChangeMeat(10 * price);
        // Closed with no time run since the opening, so the close is refused and the dialog comes
        // up all the same, ready for the presses below.
        game.Manager.DialogsManager.OpenDialog<BuyArmyPlaceDialog>()!.HideDialog();
        game.Settle();
        // The second press comes before the first has settled and must not buy another place.
        game.Tap(dialog.BuyButton);
        game.Press(dialog.BuyButton);

        Assert.Equal((9 * price, size + 1), (game.Manager.Meat, game.Army.MaxArmySize));
        Assert.False(game.Manager.GamePaused);
    }

    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(0, false, 0)]
    [InlineData(2, true, 1)]
    public void An_army_place_for_a_video_or_a_ticket_is_granted_once(int tickets, bool rewarded, int gain)
    {
        using var game = MenuSteps.Midgame(save: data => data.currency.didudazRVTickets = tickets);
        var size = game.Army.MaxArmySize;
        var dialog = game.Open<BuyArmyPlaceDialog>();
        game.Tap(dialog.AdButton);
        // With tickets no video plays, so the button is pressed a second time to try for another
        // place.
        if (tickets == 0)
            game.FinishVideo(rewarded);
        else
            game.Press(dialog.AdButton);

        // A ticket pays in place of the video: of 2 tickets 1 is left, which is what tickets / 2
        // gives, and 0 stays 0.
        Assert.Equal((size + gain, tickets / 2), (game.Army.MaxArmySize, game.Manager.DidudazRVTickets));
        Assert.False(dialog.Active);
    }

    [Fact]
    public void A_second_request_before_the_video_ends_is_not_paid_again()
    {
        using var game = MenuSteps.Midgame();
        var request = new VideoRequest(game.Manager.RewardAdsWrapper);
        var paid = 0;
        // The second request arrives while the first is pending, so it must add no payment: the
        // count ends at 1 and not 2.
        for (var press = 0; press < 2; press++)
            request.Show(RewardAdType.ArmySize, () => paid++, () => { });
        game.FinishVideo(rewarded: true);
        Assert.Equal((1, false), (paid, request.IsPending));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Mutagen_buys_army_places_only_once_the_quests_have_brought_it(int quest, bool isOffered)
    {
        // With the upgrade already at level 8 the next place is priced in mutagen, not in meat as
        // in the first test.
        using var game = GameRun.At(
            3,
            quest,
            level: 3,
            data =>
                data
                    .player.parameterUpgrades.Single(row => row.parameterType == PlayerUpgrade.Parameter.ArmySize)
                    .parameterLevel = 8
        );
        var dialog = game.Open<BuyArmyPlaceDialog>();
        Assert.Equal(isOffered, dialog.BuyButton.ActiveSelf);
        if (!isOffered)
            return;

        // There is too little mutagen for the place, so this dialog gives way to the one that
        // sells mutagen, and the pause carries over.
        game.Press(dialog.BuyButton);
        Assert.Equal(
            (false, true, true),
            (dialog.Active, game.The<BuyMutagenDialog>().Active, game.Manager.GamePaused)
        );
    }

    [Fact]
    public void Settings_take_effect_at_once_and_are_kept()
    {
        using var game = MenuSteps.Midgame(videos: false);
        var dialog = game.Open<SettingsDialog>();
        // One step back from the starting language is Russian; the two steps forward below end one
        // past the start, on Spanish.
        game.Press(dialog.ButtonLangPrev);
        Assert.Equal(("Русский", Icons.FlagRu), (dialog.LangLabel.Text, dialog.FlagImage.Sprite));
        Assert.Contains("Настройки", dialog.Node.Texts);
        game.Press(dialog.ButtonLangNext);
        game.Press(dialog.ButtonLangNext);
        game.Press(dialog.Node.Buttons("SettingsSound").Single());
        game.Press(dialog.Node.Buttons("SettingsVibration").Single());

        game.Restart();
        dialog = game.Open<SettingsDialog>();
        Assert.Equal("Español", dialog.LangLabel.Text);
        // The two flags point opposite ways: disabled being true and on being false both mean
        // switched off.
        Assert.Equal((true, false), (dialog.SoundDataObject.IsSoundDisabled, dialog.VibrationController.IsOn));
        Assert.Equal(Skins.ToggleOff, dialog.Node.Buttons("SettingsSound").Single().Sprite);
    }

    [Theory]
    [InlineData("Rate", "no store page")]
    [InlineData("Later", "Rate Later Pressed")]
    public void The_rating_prompt_is_answered_once_in_a_saved_game(string answer, string logged)
    {
        using var game = MenuSteps.Midgame(videos: false);
        var dialog = game.The<RateUsDialog>();
        dialog.ShowDialog();
        // This early close is refused and is no answer, so the save must not record the prompt as
        // shown yet.
        dialog.HideDialog();
        game.Settle();
        Assert.False(game.Saved.isRateDialogShown);

        game.Press(dialog.Node.Buttons(answer).Single());
        Assert.Single(game.Logged, entry => entry.Message.Contains(logged));

        // The answer has to come back from the save, so that asking for the prompt again opens
        // nothing.
        game.Restart();
        game.The<RateUsDialog>().ShowDialog();
        Assert.False(game.The<RateUsDialog>().Active);
    }

    [Fact]
    public void The_locked_knight_leads_to_the_spiders_screen_and_can_be_chosen_on_return()
    {
        // One mutagen is enough to unlock the knight on the way.
        using var game = MenuSteps.Midgame(mutagen: 1, videos: false);
        List<SpiderType> chosen = [];
        var dialog = game.Open<ChooseSpiderDialog>();
        dialog.OnSpiderSelect += model => chosen.Add(model.Type);
        Assert.False(game.Manager.GamePaused);

        // The way there is refused while the game screen is in transition.
        game.GameScreen.Show();
        game.Press(dialog.KnightSelection.Button);
        Assert.False(game.Manager.GamePaused);

        // The press before this one let the transition finish, so the same button now leads to the
        // spiders screen, which pauses play.
        game.Press(dialog.KnightSelection.Button);
        Assert.True(game.Manager.GamePaused);
        game.Press(SpidersScreenTests.CardOf(game, SpiderType.Knight).Button);
        game.Press(game.The<ArachnariumScreen>().BackButton);
        // Doubled to show that the choice is raised once, though the dialog is still closing when
        // the second press comes.
        game.Tap(dialog.KnightSelection.Button);
        game.Press(dialog.KnightSelection.Button);

        Assert.Equal([SpiderType.Knight], chosen);
        Assert.Equal((false, false), (dialog.Active, game.Manager.GamePaused));
    }

    [Fact]
    public void The_spider_choice_obeys_the_last_request_even_in_mid_animation()
    {
        using var game = GameRun.At(3, 0, level: 3);
        var dialogs = game.Manager.DialogsManager;
        var dialog = dialogs.OpenDialog<ChooseSpiderDialog>()!;
        Assert.False(dialog.KnightSelection.Button.ActiveSelf);
        // A close through the manager right after the opening is not lost: once things have
        // settled the dialog is gone.
        dialogs.CloseDialog(dialog);
        game.Settle();
        Assert.False(dialog.Active);

        game.Open<ChooseSpiderDialog>();
        dialogs.CloseDialog(dialog);
        // A few steps leave the closing under way when the dialog is asked for again. The later
        // request must win and leave its buttons usable.
        game.Step(5);
        game.Open<ChooseSpiderDialog>();
        Assert.True(dialog.WarriorSelection.Button.IsUsable);
    }
}
