/*
 * Checks the video offered at the nest's hole, which doubles the meat of a cocoon for three
 * minutes. The player first waits in the field, since the offer shows only when she is near the
 * hole, and then walks up and takes it. MeatOfACocoon measures the effect by dropping one cocoon
 * in and gathering all that comes out.
 */
namespace Broodkeeper.Tests;

public sealed class HoleOfferTests
{
    [Theory]
    [InlineData(OfferSteps.Grant, 8)]
    [InlineData(OfferSteps.Close, 4)]
    public void A_video_at_the_hole_doubles_the_meat_for_three_minutes(string outcome, int meat)
    {
        using var game = GameRun.At(3, 1, level: 3).Quiet();
        var (hole, button) = (game.Nest.Hole, game.GameScreen.HoleAdButton);
        game.StandAt(Staging.Field);
        game.Run(35);
        // After 35 seconds away from the hole there is still no button.
        Assert.False(button.IsActive);

        game.StandAt(hole.Node.Position + new Vector3(5, 0, 0));
        game.Run(2);
        game.Tap(button.Button);
        game.EndAd(outcome);
        game.Run(1);

        Assert.False(button.Button.ActiveInHierarchy);
        Assert.Equal(outcome == OfferSteps.Grant, button.AdTimerObject.ActiveSelf);
        // Measured while the bonus runs: 8 instead of the usual 4 after a full video, and plain 4
        // after one that was closed.
        Assert.Equal(meat, MeatOfACocoon(game));
        // The bonus began before the measuring above, so 180 more seconds surely outlast it.
        game.Run(180);
        Assert.False(button.AdTimerObject.ActiveSelf);
        Assert.Equal(4, MeatOfACocoon(game));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_offer_beside_the_player_shows_whole_on_the_screen(int side)
    {
        using var game = GameRun.At(3, 1, level: 3).Quiet();
        var (hole, button) = (game.Nest.Hole, game.GameScreen.HoleAdButton);
        game.StandAt(Staging.Field);
        game.Run(35);

        game.StandAt(hole.Node.Position + new Vector3(side * 9.5f, 0, 0));
        game.Run(2);

        var (screen, shown) = (((Element)game.GameScreen.Node).Bounds, button.Button.Bounds);
        Assert.True(button.IsActive);
        Assert.True(screen.Contains(shown.Min) && screen.Contains(shown.Max), $"{shown} lies outside {screen}");
    }

    /// <summary>Drops a cocoon in the hole, and collects what comes out.</summary>
    internal static int MeatOfACocoon(GameRun game)
    {
        // The result is a difference, so meat she already had does not count.
        var before = game.Manager.Meat;
        game.StandAt(game.Nest.Hole.Node.Position + new Vector3(5, 0, 0));
        game.Nest.Hole.AddCocoon();
        game.Run(5);
        foreach (var piece in game.Active<Meat>())
        {
            // Some pieces may land out of her reach, so she goes and stands on each in turn.
            game.StandAt(piece.Node.Position.Flat);
            game.Run(1);
        }
        return game.Manager.Meat - before;
    }
}
