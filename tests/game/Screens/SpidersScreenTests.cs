/*
 * Exercises the screen where spider kinds are unlocked and raised for mutagen, along with the
 * tutorial hand that leads to it. The tests open it through GoTo, take a kind's card from CardOf
 * and its model from Kind, and compare the two after each press. The dialog tests use CardOf as
 * well, to unlock the knight on their way.
 */
namespace Broodkeeper.Tests;

public sealed class SpidersScreenTests
{
    /// <summary>
    /// Matches the title in the language now selected. The search is not limited to an open screen:
    /// the recruit test finds its card before going there.
    /// </summary>
    internal static SpiderUnit CardOf(GameRun game, SpiderType type) =>
        game.All<SpiderUnit>().Single(card => card.Title.Text == Localization.Current[$"SpiderType_{type}"]);

    [Fact]
    public void Mutagen_unlocks_and_raises_a_kind_and_the_last_bought_is_announced()
    {
        using var game = MenuSteps.Midgame(videos: false);
        var screen = game.GoTo<ArachnariumScreen>();
        var (knight, card) = (game.Kind(SpiderType.Knight), CardOf(game, SpiderType.Knight));
        var hand = game.The<TutorialHand>();
        Assert.True(hand.IsVisible);

        // Without mutagen the press leads to the dialog that sells it, and the knight stays
        // locked, which is level -1 with the grey icon.
        game.Press(card.Button);
        game.Press(game.The<BuyMutagenDialog>().CloseButton);
        Assert.Equal((-1, knight.GreyIcon, false), (knight.Level, card.Icon.Sprite, hand.IsVisible));

        game.Manager.ChangeMutagen(100);
        // Bought before the knight, so that the message on leaving can show it names the last kind
        // bought and not the first.
        game.Press(CardOf(game, SpiderType.Warrior).Button);
        var before = game.Manager.Mutagen;
        // The range covers levels -1 to MaxLevel - 1, that is the unlocking and each raise. With a
        // top level of 3 it would sum four prices, for -1, 0, 1 and 2.
        var prices = Enumerable
            .Range(-1, knight.MaxLevel + 1)
            .Sum(level => game.Manager.SpidersPrices.GetPrice(knight.Type, level, Currency.Mutagen));
        // One press more than there are purchases; the extra one must cost nothing.
        for (var press = 0; press < knight.MaxLevel + 2; press++)
            game.Press(card.Button);

        Assert.Equal((knight.MaxLevel, before - prices), (knight.Level, game.Manager.Mutagen));
        Assert.Equal(
            (knight.Icon, "MAX", $"{knight.GetHealth()}"),
            (card.Icon.Sprite, card.Price.Text, card.Health.Text)
        );
        Assert.All(card.Levels.Items, pip => Assert.Equal(card.LevelSprite, pip.Sprite));

        game.Press(screen.BackButton);
        Assert.Contains($"{knight.LocalizedName} powered up!", screen.PopupText.Node.Texts);
    }

    [Fact]
    public void An_unlocked_portrait_rests_a_beat_in_its_colours_before_it_grows_back()
    {
        using var game = MenuSteps.Midgame(mutagen: 100, videos: false);
        game.GoTo<ArachnariumScreen>();
        var (knight, card) = (game.Kind(SpiderType.Knight), CardOf(game, SpiderType.Knight));
        var size = card.Icon.LocalScale;

        // Press would run on for 0.8 and miss the moment when the icon is at zero size with its
        // new sprite already in place.
        game.Tap(card.Button);
        game.Run(0.45f);
        Assert.Equal((Vector3.Zero, knight.Icon), (card.Icon.LocalScale, card.Icon.Sprite));
        game.Run(0.5f);
        Assert.Equal(size, card.Icon.LocalScale);
    }

    [Fact]
    public void The_hand_that_leads_here_is_not_drawn_over_other_menus()
    {
        using var game = GameRun.At(3, 1, level: 3);
        var hand = game.The<TutorialHand>();
        game.RunUntil(() => hand.IsVisible);

        var dialog = game.Open<SettingsDialog>();
        // The hand is hidden through its parent's alpha, so it comes back as soon as the dialog
        // has closed.
        Assert.Equal(0, hand.RectParent.Alpha);
        game.Press(dialog.CloseButton);
        Assert.Equal(1, hand.RectParent.Alpha);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    public void A_placeholder_stands_for_the_recruit_until_its_level(int level)
    {
        using var game = MenuSteps.Midgame(videos: false, save: data => MenuSteps.Mutated(data, level));
        var texts = game.GoTo<ArachnariumScreen>().Node.Texts;

        // The two levels lie on either side of the recruit's own, 7: at 6 the placeholder and its
        // unlock text show, at 7 the name.
        Assert.Equal(level < 7, texts.Contains(Localization.Current["UnknownKind"]));
        Assert.Equal(level < 7, texts.Contains(Localization.Current.Format("UnlockLevel", 7)));
        Assert.Equal(level >= 7, texts.Contains(game.Kind(SpiderType.ScorpionRecruit).LocalizedName));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_recruit_is_sold_only_once_the_boss_has_fallen(bool isBossDefeated)
    {
        using var game = MenuSteps.Midgame(
            mutagen: 100,
            videos: false,
            save: data =>
            {
                MenuSteps.Mutated(data, level: 7);
                data.isBossDefeated = isBossDefeated;
            }
        );
        var (recruit, card) = (game.Kind(SpiderType.ScorpionRecruit), CardOf(game, SpiderType.ScorpionRecruit));
        var level = recruit.Level;
        var screen = game.GoTo<ArachnariumScreen>();
        Assert.Equal(!isBossDefeated, card.BossDefeatNeeded.ActiveSelf);

        // The card is brought into view first, and the scroll given time to end, so that the press
        // lands on it.
        screen.ScrollToSpider(recruit.Type);
        game.Settle();
        game.Press(card.Button);
        // The 100 mutagen covers the raise, so the boss alone decides whether the press changes
        // the level.
        Assert.Equal(isBossDefeated ? level + 1 : level, recruit.Level);
    }
}
