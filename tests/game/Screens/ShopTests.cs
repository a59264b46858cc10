/*
 * Plays through the shop in a simulated game: free gifts with a cooldown, the welcome gift, video
 * offers, and the pause that its dialog shares with other dialogs and screens. Most tests take a
 * game from MenuSteps.Midgame, press a product's card found by OpenShopAt, and use Offer to reach
 * the product behind it. Balances show whether a reward was paid, and GamePaused shows whether
 * closing one thing has wrongly resumed play behind another.
 */
namespace Broodkeeper.Tests;

public sealed class ShopTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_shop_and_what_it_sells_are_restored_from_its_quest_on(int quest, bool isOpen)
    {
        using var game = GameRun.At(
            1,
            quest,
            save: data => (data.currency.didudazRVTickets, data.currency.mutagen, data.potions.heal) = (2, 2, 2)
        );
        game.Settle();
        // The save holds two of each in both cases, so on quest 1 the loaded values must drop to
        // 0, while on quest 2 they stay at 2.
        var (manager, kept) = (game.Manager, isOpen ? 2 : 0);

        Assert.Equal((kept, kept, kept), (manager.DidudazRVTickets, manager.Mutagen, manager.HealPotions));
        Assert.Equal(isOpen, manager.OpenShopButtonWidget.Button.IsUsable);
        Assert.Equal(isOpen, manager.Counters[CounterType.DidudazRVTickets].Node.ActiveSelf);
        Assert.Equal(isOpen, game.The<HealPotion>().Node.ActiveSelf);
    }

    [Fact]
    public void A_shop_opened_in_the_frame_of_the_death_dialog_leaves_the_game_paused_behind_that()
    {
        using var game = MenuSteps.Midgame(videos: false);
        var shop = game.The<ShopDialog>();
        // No time runs between the two openings, so the death dialog arrives while the shop is
        // still on its way up.
        shop.ShowDialog();
        game.Manager.DialogsManager.OpenDialog<DeathDialog>();
        game.Settle();

        // Hiding the shop must not lift the pause that the death dialog still needs; that ends
        // with giving up.
        shop.HideDialog();
        game.Settle();
        Assert.True(game.Manager.GamePaused);

        game.GiveUp();
        game.Settle();
        Assert.False(game.Manager.GamePaused);
    }

    [Fact]
    public void A_shop_opened_as_the_ovipositor_opens_leaves_the_game_paused_behind_its_screen()
    {
        using var game = MenuSteps.Midgame(videos: false);
        var shop = game.The<ShopDialog>();
        // Again the two openings overlap with no time run between them. The shop goes first, and
        // the pause must then last until the screen's own close button is pressed.
        shop.ShowDialog();
        game.The<Ovipositor>().OpenOvipositorScreen();
        game.Settle();

        shop.HideDialog();
        game.AssertPausedUntilTheEggLayingScreenCloses();
    }

    [Fact]
    public void A_gift_is_had_once_in_each_cooldown_also_across_a_restart()
    {
        using var game = MenuSteps.Midgame(videos: false);
        var gift = Offer(game, "gift-meat");
        var (amount, cooldown) = (
            gift.Rewards.Single().Amount,
            TimeSpan.FromSeconds(gift.Limitations!.CooldownDurationInSeconds)
        );
        game.Press(OpenShopAt(game, "gift-meat"));
        // Midgame starts without meat, so the balance equals the gift, and the dialog must show
        // the same number.
        Assert.Equal((amount, $"{amount}"), (game.Manager.Meat, game.The<RewardDialog>().Count.Text));
        Assert.True(game.Manager.GamePaused);
        game.Press(game.The<RewardDialog>().OkButton);
        Assert.False(game.Manager.GamePaused);

        // This press and the one after the restart both fall within the cooldown, so the balance
        // must still be one gift after them.
        game.Press(OpenShopAt(game, "gift-meat"));
        // Less than 40 seconds of the cooldown are left on return, so the card gets down to 00:03
        // within the 40 allowed and turns free within the next 6.
        game.Restart(away: cooldown - TimeSpan.FromSeconds(40));
        var card = OpenShopAt(game, "gift-meat");
        game.Press(card);
        Assert.Equal(amount, game.Manager.Meat);
        game.RunUntil(() => card.Texts.Contains("00:03"), seconds: 40);

        game.RunUntil(() => card.Texts.Contains("Free"), seconds: 6);
        game.Press(card);
        Assert.Equal(2 * amount, game.Manager.Meat);
    }

    [Fact]
    public void A_boss_that_falls_as_the_shop_opens_is_told_of_and_won_before_the_shops_own_gift()
    {
        using var game = MenuSteps.Midgame(
            videos: false,
            save: data => data.zones = [new() { id = ZoneTests.Desert, bonus = 1 }]
        );
        var (units, amount) = (game.Manager.UnitsManager, Offer(game, "gift-meat").Rewards.Single().Amount);
        var card = OpenShopAt(game, "gift-meat");
        // The world still runs the frame in which the shop pauses it, so a blow in flight can fell the boss then.
        units.Boss!.Slay();
        // The press runs the frame in which the boss dies and also takes the gift, so two rewards
        // wait in one dialog. The recruit's must come first; its OK button brings up the gift's
        // amount, still paused, and a second OK ends both.
        game.Press(card);

        var reward = game.The<RewardDialog>();
        Assert.Equal(Localization.Current["RewardPopupRecruit"], reward.Title.Text);
        game.Press(reward.OkButton);
        Assert.True(units.IsBossDefeated);
        Assert.Equal(($"{amount}", true), (reward.Count.Text, game.Manager.GamePaused));

        game.Press(reward.OkButton);
        Assert.False(reward.Active || game.Manager.GamePaused);
    }

    /// <summary>
    /// Three ways to come back: at once after taking the gift, a day after taking it, and three
    /// hours later without having taken it, when the two-hour offer has run out.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 24)]
    [InlineData(false, 3)]
    public void The_welcome_gift_never_returns_once_taken_or_missed(bool isTaken, int hoursAway)
    {
        using var game = MenuSteps.Midgame(videos: false);
        var card = OpenShopAt(game, "welcome-gift");
        var gift = Offer(game, "welcome-gift");
        // The end date is compared in local time, so the host's clock is converted first. Up to a
        // minute of the two hours may have passed while the shop was opening.
        Assert.True(gift.TryGetTimeLimitedOfferEndDate(out var end));
        Assert.InRange(
            end - game.Host.Clock.GetUtcNow().LocalDateTime,
            TimeSpan.FromMinutes(119),
            TimeSpan.FromHours(2)
        );
        if (isTaken)
        {
            game.Press(card);
            // Whole balances are compared with the reward amounts, so the save must start with
            // none of the three, and the product must list tickets, potions and meat in this
            // order.
            Assert.Equal(
                gift.Rewards.Select(reward => reward.Amount),
                [game.Manager.DidudazRVTickets, game.Manager.HealPotions, game.Manager.Meat]
            );
        }

        // Two rounds, so that a save written after the offer had already gone is loaded as well.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Restart(away: TimeSpan.FromHours(hoursAway));
            OpenShopAt(game, "gift-meat");
            Assert.DoesNotContain("Special offer", game.The<ShopDialog>().Node.Texts);
            // A missing card would not prove that the product itself refuses, so buying is tried
            // directly too.
            Assert.False(Offer(game, "welcome-gift").TryPurchase());
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_offer_pays_once_and_only_for_a_rewarded_video(bool rewarded)
    {
        using var game = MenuSteps.Midgame();
        var offer = Offer(game, "video-mutagen");
        var card = OpenShopAt(game, "video-mutagen");
        // Tap and not Press, to get to the checks while the video is still pending. Until it ends,
        // neither this offer nor an unrelated gift may be bought.
        game.Tap(card);
        Assert.False(offer.TryPurchase() || Offer(game, "gift-meat").TryPurchase());
        game.FinishVideo(rewarded);

        // An unfinished video pays 0, puts a message on the card and leaves the offer for sale in
        // an open shop. A rewarded one pays, uses up the offer and closes the shop. The game stays
        // paused in both cases.
        Assert.Equal(rewarded ? offer.Rewards[0].Amount : 0, game.Manager.Mutagen);
        Assert.Equal(!rewarded, card.Texts.Contains(Localization.Current["ShopVideoUnfinished"]));
        Assert.Equal((!rewarded, !rewarded), (offer.CanBeBought, game.The<ShopDialog>().Active));
        Assert.True(game.Manager.GamePaused);
    }

    [Fact]
    public void Without_a_video_the_offer_fails_and_says_so()
    {
        using var game = MenuSteps.Midgame(videos: false);
        var card = OpenShopAt(game, "video-meat");
        game.Press(card);

        Assert.Contains(Localization.Current["ShopNoVideo"], card.Texts);
        Assert.Contains(game.Logged, entry => entry.Message == "RV not available. Cannot purchase video-meat");
        Assert.Equal(0, game.Manager.Meat);
    }

    [Fact]
    public void A_close_refused_during_the_show_leaves_the_shop_paused_and_working()
    {
        using var game = MenuSteps.Midgame(videos: false);
        var shop = game.The<ShopDialog>();
        shop.ShowDialog();
        // Asked for before the opening has had any time to run, so it is refused. The gift button
        // pressed below works only if the shop really stayed open.
        shop.HideDialog();
        game.Settle();
        Assert.True(game.Manager.GamePaused);

        game.Press(shop.Node.Buttons("gift-ticket").Single());
        Assert.False(shop.Active);
        Assert.True(game.Manager.DidudazRVTickets > 0);
    }

    [Theory]
    [InlineData("game", 3)]
    [InlineData("game", 4)]
    [InlineData("spiders", 3)]
    [InlineData("spiders", 4)]
    [InlineData("evolution", 3)]
    [InlineData("evolution", 4)]
    [InlineData("egg-laying", 3)]
    [InlineData("egg-laying", 4)]
    public void Experience_granted_over_a_paused_screen_brings_its_level_once_play_resumes(string screen, int level)
    {
        // One point short of the level's end, so the gift is sure to cross it. Level 3 leads on
        // within the root, while level 4 is the root's last and needs a branch to be chosen.
        using var game = MenuSteps.Midgame(
            videos: false,
            save: data =>
                data.player.mutationBranches[0] = new()
                {
                    level = level,
                    experience = MenuSteps.Threshold(0, level) - 1,
                }
        );
        // Null stands for play itself, where there is no screen to leave.
        var wayBack = screen switch
        {
            "spiders" => game.GoTo<ArachnariumScreen>().BackButton,
            "evolution" => game.GoTo<EvolutionScreen>().BackButton,
            "egg-laying" => game.GoTo<OvipositorScreen>().CloseButton,
            _ => null,
        };
        var shop = game.The<ShopDialog>();
        shop.ShowDialog();
        game.Settle();
        game.Press(shop.Node.Buttons("gift-experience").Single());
        game.AcceptReward();
        if (wayBack is not null)
        {
            // Accepting the reward must not resume play behind a screen that holds the pause,
            // however long one waits; the way back does that.
            game.Run(5);
            Assert.True(game.Manager.GamePaused);
            game.Press(wayBack);
        }

        // The level after the root's last belongs to a branch, so control returns only after one
        // is chosen.
        if (level == 4)
            game.ChooseBranch(1);
        game.WaitForControl();
        game.Settle();
        Assert.Equal(
            (level + 1, true, false),
            (game.Manager.PlayerModel.Level, game.Manager.ScreenManager.IsGameScreenReady, game.Manager.GamePaused)
        );
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 10)]
    [InlineData(3, 20)]
    [InlineData(4, 20)]
    public void A_growing_reward_takes_the_amount_of_the_last_level_reached(int level, int amount)
    {
        using var game = GameRun.At(1, 2, level);
        // The table gives 10 from level 2, 20 from level 3 and 40 from level 9. Level 4 keeps the
        // 20 of level 3, and level 1, below the first row, still gets 10.
        var reward = new RewardDataLevelBasedAmount(game.Manager.PlayerModel, [new(2, 10), new(3, 20), new(9, 40)])
        {
            RewardName = "Meat",
            Image = Icons.Meat,
            RewardProvider = new RewardProviderMeatData(),
        };
        Assert.Equal(amount, reward.Amount);
    }

    /// <summary>
    /// Read from the game's manager at each call; the welcome gift test looks its product up again
    /// after each restart.
    /// </summary>
    private static ProductData Offer(GameRun game, string id) =>
        game.Manager.PurchaseWrapper.Products.Single(product => product.ProductID == id);

    /// <summary>
    /// Settles first, so that a transition still running cannot get in the way of the shop button.
    /// Cards are named by product id, and Single throws when the card is not shown.
    /// </summary>
    private static Button OpenShopAt(GameRun game, string id)
    {
        game.Settle();
        game.Press(game.Manager.OpenShopButtonWidget.Button);
        return game.The<ShopDialog>().Node.Buttons(id).Single();
    }
}
