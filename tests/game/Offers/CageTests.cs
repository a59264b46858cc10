/*
 * Checks the caged spider that a video sets free: when it appears, how its timer and button follow
 * the player's distance, and what each end of the video does. Most tests start in a quiet game,
 * wait for the cage with AwaitCage, move the player with Approach, and then read the button on the
 * game screen. That button is looked up once and must serve one cage after another.
 */
namespace Broodkeeper.Tests;

public sealed class CageTests
{
    [Fact]
    public void A_video_frees_a_locked_kind_of_spider_that_takes_no_place_in_the_army()
    {
        using var game = GameRun.At(2, 1, level: 2).Quiet();
        var (cage, button) = (AwaitCage(game, 40), game.GameScreen.CageButton);
        var booked = game.BookedSlots;
        // Repeat brings the yaw into 0 to 360, so that -170 also reads as 190.
        Assert.Equal(190, Maths.Repeat(cage.Node.Forward.Yaw, 360), 0.01f);

        var (before, beyond) = (cage.Node.Position - Vector3.UnitX * 3, cage.Node.Position + Vector3.UnitX * 3);
        var side = 0;
        // The straight way between the two points is UnitX and leads through the cage. Any other
        // heading shows that walkers are steered around it.
        Assert.NotEqual(Vector3.UnitX, Navigator.Instance.Heading(before, beyond, radius: 0.5f, ref side));

        // At 15 units only the timer shows; at 6 the button joins it.
        Approach(game, cage, 15);
        Assert.Equal((true, false), (button.TimerRect.ActiveSelf, button.RewardButton.ActiveInHierarchy));
        Approach(game, cage, 6);
        game.Tap(button.RewardButton);
        game.EndAd(OfferSteps.Grant);
        game.AcceptReward();
        game.RunUntil(() => !button.RewardButton.ActiveInHierarchy, seconds: 1);
        Assert.True(button.TimerRect.ActiveSelf);
        game.Run(1.5f);

        Assert.True(Assert.Single(game.Active<Knight>()).SpiderParams.IsFromCage);
        // The army's booked slots are the same as before the knight came, and the pause for the
        // video is over.
        Assert.Equal((booked, false), (game.BookedSlots, game.Manager.GamePaused));
        Assert.Empty(game.Active<SpiderCage>());
    }

    [Fact]
    public void The_button_goes_with_its_cage_or_the_player_and_works_for_the_next_cage()
    {
        using var game = GameRun.At(2, 1, level: 2).Quiet();
        var (cage, button) = (AwaitCage(game, 40), game.GameScreen.CageButton);
        Approach(game, cage, 6);
        Approach(game, cage, 30);
        Assert.False(button.RewardButton.ActiveInHierarchy || button.TimerRect.ActiveSelf);

        Approach(game, cage, 6);
        game.Tap(button.RewardButton);
        game.EndAd(OfferSteps.Close);
        game.Run(0.5f);
        // A video closed early grants nothing and still takes the cage away.
        Assert.False(cage.IsActiveAndEnabled || button.RewardButton.ActiveInHierarchy || game.Manager.GamePaused);

        // The wait of up to 361 seconds covers the time until the next cage. The tap then proves
        // that the button now belongs to that one.
        Approach(game, AwaitCage(game, 361), 6);
        game.Tap(button.RewardButton);
        game.EndAd(OfferSteps.Grant);
        game.AcceptReward();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_cage_beside_the_player_shows_its_timer_and_button_whole_on_the_screen(int side)
    {
        using var game = GameRun.At(2, 1, level: 2).Quiet();
        var (cage, button) = (AwaitCage(game, 40), game.GameScreen.CageButton);

        game.StandAt(cage.Node.Position + Vector3.UnitX * side * 8.5f);
        game.Run(2);

        var screen = ((Element)game.GameScreen.Node).Bounds;
        Assert.True(button.RewardButton.ActiveInHierarchy && button.TimerRect.ActiveSelf);
        // A rectangle lies wholly on the screen when both its opposite corners do.
        foreach (var shown in (ReadOnlySpan<Rect>)[button.RewardButton.Bounds, button.TimerRect.Bounds])
            Assert.True(screen.Contains(shown.Min) && screen.Contains(shown.Max), $"{shown} lies outside {screen}");
    }

    [Fact]
    public void A_cage_left_alone_vanishes_after_five_minutes()
    {
        using var game = GameRun.At(2, 1, level: 2).Quiet();
        var cage = AwaitCage(game, 40);

        // The cage's timer was already running when the wait began, so what has elapsed is taken
        // off the 300 seconds.
        Assert.Equal(300 - cage.Timer.Elapsed, game.Await(() => !cage.IsActiveAndEnabled, 301), 0.2);
        Assert.Empty(game.Active<Knight>());
    }

    /// <summary>
    /// Each row fails one condition only: the first has the level but not the block, the second the
    /// block but not the level. Blocks count from zero, so 2 is the third.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 1)]
    public void No_cage_comes_before_the_second_level_and_the_third_block(int block, int level)
    {
        using var game = GameRun.At(block, 1, level).Quiet();

        // Well past the 40 seconds within which the other tests see their first cage.
        game.Run(70);

        Assert.Empty(game.Active<SpiderCage>());
    }

    private static SpiderCage AwaitCage(GameRun game, float seconds)
    {
        var cage = game.The<SpiderCage>();
        game.RunUntil(() => cage.IsActiveAndEnabled, seconds);
        return cage;
    }

    private static void Approach(GameRun game, SpiderCage cage, float distance)
    {
        // Puts the player on the line from the cage to the world's centre, that many units from
        // the cage, or on the centre itself if that is nearer.
        game.StandAt(Vector3.MoveTowards(cage.Node.Position, Vector3.Zero, distance));
        game.Run(2);
    }
}
