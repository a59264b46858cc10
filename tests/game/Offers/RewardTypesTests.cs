/*
 * Takes the player to the place in play where a reward is offered, pays with an ad or a ticket,
 * and checks that the holding grows by the promised amount once. Reach picks a helper by reward
 * type, and the helper returns an Offer: the button, a delegate that reads the holding, and the
 * expected gain. The holding is read only after Reach is done, because the way there can itself
 * spend meat or cost the player's life.
 */
using Parameter = Broodkeeper.Players.PlayerUpgrade.Parameter;

namespace Broodkeeper.Tests;

public sealed class RewardTypesTests
{
    /// <summary>
    /// Built from the enum, so a new reward type joins the test by itself and fails in Reach until
    /// it gets a case there.
    /// </summary>
    public static MatrixTheoryData<RewardAdType, bool> EveryWayToPay =>
        new(Enum.GetValues<RewardAdType>(), [false, true]);

    [Theory]
    [MemberData(nameof(EveryWayToPay))]
    public void Every_reward_is_reached_in_play_and_pays_once(RewardAdType type, bool withTickets)
    {
        // Two tickets and not one, so that a double charge would show as 0 left instead of 1.
        using var game = MenuSteps.Midgame(
            meat: 5000,
            save: data => data.currency.didudazRVTickets = withTickets ? 2 : 0
        );
        if (type != RewardAdType.PlayerDeath)
            game.Quiet();
        var (button, held, gain) = Reach(game, type);
        // The centre is stored before the first tap because the second must hit the same point
        // even if the button has gone. Items already lying about are noted so that they are not
        // collected as part of the reward.
        var (before, place, lying) = (held(), button.Bounds.Center, game.Active<ProviderItem>());

        game.Tap(place);
        if (withTickets)
            game.Tap(place);
        else
            game.EndAd(OfferSteps.Grant);
        if (game.The<RewardDialog>().Active)
            game.AcceptReward();
        game.Run(10);
        // A reward may drop as pickups, which the player has to walk to before they count as held.
        foreach (var pickup in game.Active<ProviderItem>().Except(lying))
        {
            game.StandAt(pickup.Node.Position.Flat);
            game.Run(1);
        }

        var manager = game.Manager;
        Assert.Equal(before + gain, held());
        // A ticket payment leaves 1 of 2 tickets and counts no ad view; an ad counts one view and
        // touches no ticket.
        Assert.Equal(withTickets ? (1, 0) : (0, 1), (manager.DidudazRVTickets, manager.RewardAdsWrapper.ViewCount));
        Assert.Equal(type == RewardAdType.MeatUpgrade, manager.GamePaused);
    }

    private static Offer Reach(GameRun game, RewardAdType type)
    {
        var (manager, ads) = (game.Manager, game.Manager.RewardAdsWrapper);
        return type switch
        {
            RewardAdType.MeatIcon => OnIcon(game, type, () => manager.Meat),
            RewardAdType.MutagenIcon => OnIcon(game, type, () => manager.Mutagen),
            RewardAdType.ExperienceIcon => OnIcon(game, type, () => manager.Mutations.CurrentBranch.Experience),
            RewardAdType.HealPotionIcon => OnIcon(game, type, () => manager.HealPotions),
            RewardAdType.RVMeatShop => InShop(game, type, () => manager.Meat),
            RewardAdType.RVHealPotionShop => InShop(game, type, () => manager.HealPotions),
            RewardAdType.PlayerDeath => AfterDeath(game),
            RewardAdType.Cage => AtCage(game),
            RewardAdType.HoleBonus => AtHole(game),
            RewardAdType.MeatUpgrade => AfterUpgrades(game),
            RewardAdType.ArmySize => new(
                VideoBehind<BuyArmyPlaceDialog>(game, game.The<TopArmySizeCounter>().Button),
                () => manager.PlayerModel.GetParameterValue(Parameter.ArmySize),
                1
            ),
            RewardAdType.MutagenShop => new(
                VideoBehind<BuyMutagenDialog>(game, game.The<MutagenCounter>().BuyButton),
                () => manager.Mutagen,
                ads.MutagenAdShop
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }

    private static Offer OnIcon(GameRun game, RewardAdType type, Func<int> held)
    {
        var (icon, sprite) = (game.GameScreen.AdIcon, game.Manager.RewardAdsWrapper.GetAdData(type)?.IconSprite);
        // Several reward types share this one icon, so the sprite tells whose turn it is; the wait
        // is long enough for the others to pass. The gain is then read from the label that the
        // player sees.
        game.RunUntil(() => icon.IsActive && icon.Icon.Sprite == sprite, seconds: 3600);
        return new(icon.Button, held, int.Parse(icon.Counter.Text));
    }

    private static Offer InShop(GameRun game, RewardAdType type, Func<int> held)
    {
        var product = game.Manager.PurchaseWrapper.Products.Single(product => product.RewardAdType == type);
        game.Press(game.Manager.OpenShopButtonWidget.Button);
        return new(game.The<ShopDialog>().Node.Buttons(product.ProductID).Single(), held, product.Rewards[0].Amount);
    }

    private static Offer AfterDeath(GameRun game)
    {
        var (dialog, health) = (game.The<DeathDialog>(), game.Player.HealthHandler);
        game.Slay();
        game.RunUntil(() => dialog.CanHide);
        // The gain is the full maximum, so the test's sum holds only if health reads 0 in death
        // and the revival fills it completely.
        return new(dialog.SaveButton, () => health.Health, health.MaxHealth);
    }

    private static Offer AtCage(GameRun game)
    {
        var cage = game.The<SpiderCage>();
        game.RunUntil(() => cage.IsActiveAndEnabled, seconds: 40);
        // Six units from the cage towards the origin: a cage at (10, 0, 0) puts the player at (4,
        // 0, 0).
        game.StandAt(Vector3.MoveTowards(cage.Node.Position, Vector3.Zero, 6));
        game.Run(2);
        return new(game.GameScreen.CageButton.RewardButton, () => game.Active<Knight>().Count, 1);
    }

    private static Offer AtHole(GameRun game)
    {
        var (button, plain) = (game.GameScreen.HoleAdButton, HoleOfferTests.MeatOfACocoon(game));
        game.StandAt(game.Nest.Hole.Node.Position + new Vector3(5, 0, 0));
        game.RunUntil(() => button.IsActive, seconds: 40);
        game.Run(2);
        // While the button shows, the earlier measurement stands in for a new one; once the offer
        // is paid, a cocoon is measured again. With 5 meat as the plain value, the paid cocoon
        // must bring 5 + 5 = 10.
        return new(button.Button, () => button.IsActive ? plain : HoleOfferTests.MeatOfACocoon(game), plain);
    }

    private static Offer AfterUpgrades(GameRun game)
    {
        var (dialog, model) = (game.The<UpgradesDialog>().Node, game.Manager.PlayerModel);
        game.Press(game.GameScreen.MeatUpgradesButton.Button);
        // The video button is looked up only after this number of purchases, and the buy buttons
        // are searched anew for each one.
        for (var bought = 0; bought < game.Manager.RewardAdsWrapper.UpgradesCountPerAd; bought++)
            game.Press(dialog.Buttons("Buy").First());
        // The paid button returns under the second tap, which must find nothing to spend.
        game.Manager.ChangeMeat(-game.Manager.Meat);
        // Read after the purchases, so that it is the increase of the next damage step, the one
        // the video pays for.
        var gain = game.Manager.PlayerUpgrades.GetUpgrade(Parameter.Damage)?.IncreaseValue ?? 0;
        return new(dialog.Buttons("Video").Single(), () => model.GetParameterValue(Parameter.Damage), gain);
    }

    private static Button VideoBehind<T>(GameRun game, Button opener)
        where T : BaseDialog
    {
        game.Press(opener);
        return game.The<T>().Node.Buttons("Video").Single();
    }

    /// <param name="Held">How much the player has of what is offered.</param>
    private sealed record Offer(Button Button, Func<int> Held, int Gain);
}
