/*
 * Drives the egg laying screen through its buttons and checks the queue, the havens on sale and
 * the game's pause behind it. MenuSteps.Midgame gives a game with a set purse, and GoTo opens the
 * screen. The screen's slots and cards are compared with OvipositorModel, the army and the nest,
 * which hold the real state. Press is used where the result is wanted at once; Tap with a later
 * Settle is used where something has to happen while a screen is still moving.
 */
namespace Broodkeeper.Tests;

public sealed class EggLayingScreenTests
{
    [Fact]
    public void Spiders_queue_until_the_queue_or_the_army_is_full()
    {
        using var game = MenuSteps.Midgame(mutagen: 50, videos: false);
        // Leaves exactly four free slots in the army, one more than the queue can hold at first.
        game.Army.ChangeSlots(game.Army.RemainedCapacity - 4);
        var screen = game.GoTo<OvipositorScreen>();
        var warrior = screen.Node.Buttons("Spider").First();
        var model = game.Manager.OvipositorModel;

        for (var press = 0; press < 3; press++)
            game.Press(warrior);
        var pressedAt = Time.RealNow;
        // The fourth press meets a full queue: it adds nothing, and the one free army slot stays
        // free.
        game.Press(warrior);
        Assert.Equal((3, 1), (model.BuildQueue.Count, game.Army.RemainedCapacity));
        Assert.True(screen.QueueFullPart.ActiveSelf);
        // In, held for 1.5 s, and out.
        Assert.Equal(2.1, SecondsShown(screen.QueueFullPart, pressedAt), 0.05);

        // Read before the purchase, since the price asked for is that of the next slot.
        var left = game.Manager.Mutagen - model.GetNextSlotPrice();
        game.Press(screen.BuySlotButton);
        Assert.Equal(left, game.Manager.Mutagen);
        // A second new slot leaves the queue with room after the fourth spider, so the refusal
        // that follows can only come from the full army.
        game.Press(screen.BuySlotButton);
        game.Press(warrior);
        pressedAt = Time.RealNow;
        game.Press(warrior);
        Assert.Equal((4, 0), (screen.Slots.Count(slot => slot.IsOccupied), game.Army.RemainedCapacity));
        Assert.True(screen.AlertPart.ActiveSelf);
        // Cut off at its 3 s, before it could fade.
        Assert.Equal(3, SecondsShown(screen.AlertPart, pressedAt), 0.05);

        // This was the last slot for sale, so the button goes away.
        game.Press(screen.BuySlotButton);
        Assert.False(screen.BuySlotButton.ActiveSelf);

        // Answers the seconds from the press until the notice is gone. The waits follow it to full
        // opacity, to the start of its fading and to its end, and all of them also stop when it is
        // switched off. A notice that is cut off therefore skips the fading and still gives its
        // time.
        double SecondsShown(Notice notice, double since)
        {
            game.RunUntil(() => !notice.ActiveSelf || notice.Alpha == 1);
            game.RunUntil(() => !notice.ActiveSelf || notice.Alpha < 1);
            var fadingAt = Time.RealNow;
            game.RunUntil(() => !notice.ActiveSelf);
            Assert.True(Time.RealNow - fadingAt < 0.35, "It faded too slowly.");
            return Time.RealNow - since;
        }
    }

    [Fact]
    public void The_cards_follow_an_egg_from_the_queue_into_its_haven()
    {
        using var game = MenuSteps.Midgame(videos: false);
        var screen = game.GoTo<OvipositorScreen>();
        for (var press = 0; press < 3; press++)
            game.Press(screen.Node.Buttons("Spider").First());
        var card = screen.NestUIs[0];

        // The screen holds the game's pause; the laying is run under it all the same, to be watched.
        Time.Scale = 1;
        game.RunUntil(() => card.IconPart.ActiveSelf);
        game.Step(5);
        // Three were queued and two slots are taken: the first egg has left the queue and is being
        // laid.
        Assert.Equal([true, true, false], screen.Slots.Take(3).Select(slot => slot.IsOccupied));
        Assert.InRange(card.RoundTimer.FillAmount, 0.5f, 0.999f);
        // The timer takes over from the icon once the egg is in the haven.
        game.RunUntil(() => card.TimerObject.ActiveSelf);

        game.Press(screen.CloseButton);
        game.GoTo<OvipositorScreen>();
        // The second egg is already being laid when the screen opens again, so the cards have to
        // be rebuilt from a state in mid-course.
        Assert.True(game.Manager.OvipositorModel is { PlantingProgress: > 0, CurrentPlantingNestID: 0 });
        // The card shows whole seconds, rounded down: 12.8 left reads as 12s.
        Assert.Equal(
            ($"{(int)game.Nest.Ovipositor.OvipositorHavens[0].HavenWrapper.Egg.Cooldown}s", true),
            (card.TimerText.Text, card.TimerObject.ActiveSelf)
        );
        Assert.Equal(game.Manager.OvipositorModel.BuildQueue.Count, screen.Slots.Count(slot => slot.IsOccupied));
    }

    [Fact]
    public void Havens_are_offered_in_turn_and_charged_in_full_or_not_at_all()
    {
        using var game = MenuSteps.Midgame(meat: 1000, videos: false);
        game.Press(game.GoTo<OvipositorScreen>().CloseButton);
        Assert.False(game.Manager.GamePaused);
        var screen = game.GoTo<OvipositorScreen>();
        // Worked out before buying. Single also makes sure that this haven is charged in one
        // currency.
        var left =
            1000 - game.Manager.OvipositorModel.NestPrices.Single(price => price.NestID == 2).Prices.Single().Count;

        game.Press(screen.Node.Buttons("Buy haven").Single());
        // Only one haven is on sale at a time; buying one passes the button on to the next card.
        Assert.Equal(screen.NestUIs[3].BuyButton, screen.Node.Buttons("Buy haven").Single());
        // This haven can't be paid for, so the mutagen dialog comes up. Afterwards the meat must
        // be down by the first price only, and the game still paused.
        game.Press(screen.NestUIs[3].BuyButton);
        game.Press(game.The<BuyMutagenDialog>().CloseButton);

        Assert.Equal((left, true), (game.Manager.Meat, game.Manager.GamePaused));
        Assert.Equal(3, game.Nest.Ovipositor.OvipositorHavens.Count(haven => !haven.IsLocked));
    }

    [Fact]
    public void Play_resumes_although_the_rating_prompt_comes_up_as_the_screen_closes()
    {
        using var game = MenuSteps.Midgame(videos: false);
        game.Tap(game.GoTo<OvipositorScreen>().CloseButton);
        // Shown right after the tap, without settling first, so that the prompt opens while the
        // screen is still closing and both have a say in the pause.
        game.The<RateUsDialog>().ShowDialog();
        game.Settle();
        game.Press(game.The<RateUsDialog>().ButtonLater);

        Assert.False(game.Manager.GamePaused);
    }

    [Fact]
    public void A_close_refused_during_the_show_leaves_the_game_paused()
    {
        using var game = MenuSteps.Midgame(videos: false);
        // The screen is changed directly, so that the test goes on while it is still being shown.
        var screen = Assert.IsType<OvipositorScreen>(game.Manager.ScreenManager.ChangeScreen<OvipositorScreen>());
        game.Manager.PauseGame(true);
        game.Step(2);

        // A point just inside the corner of the view, outside the screen's panel. The same tap is
        // refused here and closes the screen once it has settled.
        game.Tap(Viewport.Size * -0.49f);
        game.Settle();
        Assert.True(screen.IsShown && game.Manager.GamePaused);

        game.Tap(Viewport.Size * -0.49f);
        game.Settle();
        Assert.False(screen.IsShown || game.Manager.GamePaused);
    }

    [Fact]
    public void A_locked_kind_queues_nothing_and_is_shown_on_the_spiders_screen()
    {
        using var game = MenuSteps.Midgame(videos: false);
        // Kept as a list, because the same buttons are looked through again after the first press.
        var buttons = game.GoTo<OvipositorScreen>().Node.Buttons("Spider").ToList();
        // Locked kinds are told apart by their grey icon. The warlord's button leaves the player
        // on this screen, while the worker's leads to the spiders screen.
        game.Press(
            buttons.Single(button => ((SpiderMedal)button).Icon.Sprite == game.Kind(SpiderType.Warlord).GreyIcon)
        );
        Assert.IsType<OvipositorScreen>(game.Manager.ScreenManager.CurrentScreen);

        game.Tap(buttons.Single(button => ((SpiderMedal)button).Icon.Sprite == game.Kind(SpiderType.Worker).GreyIcon));
        // Time for the screens to change and for the list to scroll to the card.
        game.Run(1.5f);

        var card = SpidersScreenTests.CardOf(game, SpiderType.Worker);
        var view = game.The<ArachnariumScreen>().ScrollRect.Bounds;
        // A card that equals its own overlap with the view lies wholly inside it.
        Assert.Equal(card.Background.Bounds, card.Background.Bounds.Intersect(view));
        Assert.True(card.Selection.ActiveSelf && card.Button.IsUsable && game.Manager.GamePaused);
        Assert.Empty(game.Manager.OvipositorModel.BuildQueue);
    }
}
