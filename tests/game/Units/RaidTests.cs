/*
 * Covers scorpion raiders stealing cocoons from the barn: when raids start, how a theft ends, and
 * what a raider keeps after death. Unguarded sets up a nest without defenders and StockBarn
 * supplies the cocoon. The raiders then act by themselves while the tests watch their stack, their
 * animator flag and the barn point.
 */
namespace Broodkeeper.Tests;

public sealed class RaidTests
{
    [Fact]
    public void At_level_4_raiders_come_after_a_minute_and_one_carries_the_only_cocoon_home()
    {
        using var game = Unguarded(level: 4);
        game.StockBarn();

        game.RunUntil(() => game.Active<ScorpionRaider>().Count > 0, 60);
        // The clock includes the 4 seconds that Quiet has already run.
        Assert.InRange(Time.Now, 60, 66);
        var raiders = game.Active<ScorpionRaider>();
        Assert.All(raiders, raider => Assert.True(raider.Icon.Node.ActiveInHierarchy));

        game.RunUntil(() => raiders.Any(raider => raider.Stack.IsFull));
        // Three more seconds give the other raiders a chance to pick up a cocoon too, which they
        // must not, as there was only one.
        game.Run(3);
        var thief = Assert.Single(raiders, raider => raider.Stack.IsFull);
        Assert.Equal(0, game.Saved.nest.cocoonsCount);

        game.RunUntil(() => !thief.Node.ActiveSelf, 40);
        Assert.InRange(Vector3.Distance(thief.Node.Position, WorldLayout.RaiderBurrow), 0, 2);
        Assert.DoesNotContain(thief, game.Units.HumansController.Roster.Units);
    }

    [Fact]
    public void Below_level_4_nobody_raids()
    {
        using var game = Unguarded(level: 3);
        game.Run(70);
        Assert.Empty(game.Active<ScorpionRaider>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_theft_comes_to_nothing_if_the_raider_dies_or_a_hatchling_claims_the_cocoon(bool dies)
    {
        using var game = Unguarded(level: 1);
        var point = game.StockBarn();
        var raider = game.Place<ScorpionRaider>(Staging.Field);
        // The flag marks a theft in progress, with the cocoon still at its point.
        game.RunUntil(() => raider.Animator.GetBool("CocoonTheft"));

        if (dies)
            raider.Slay();
        else
            Assert.Same(point, game.Barn.GetCocoon());
        game.Step(2);
        // Raiders are counted among the humans, so the dead one has left the count and the
        // thwarted one remains.
        Assert.Equal(dies ? 0 : 1, game.Units.HumansCount);
        game.Run(12);

        Assert.Equal((true, 0), (point.WithCocoon, raider.Stack.Count));
    }

    [Fact]
    public void A_raider_that_died_loaded_steals_again_in_its_next_life()
    {
        using var game = Unguarded(level: 1);
        game.StockBarn();
        var raider = game.Place<ScorpionRaider>(Staging.Field);
        game.RunUntil(() => raider.Stack.IsFull);
        raider.Slay();
        game.RunUntil(() => !raider.Node.ActiveSelf, 51);

        // Draws raiders until the pool returns the same one. The others go back at once, so that
        // they cannot steal the cocoon first.
        while (game.Place<ScorpionRaider>(Staging.Field) is var other && other != raider)
            other.ReturnToPool(0);
        Assert.Equal(0, raider.Stack.Count);
        game.StockBarn();
        game.RunUntil(() => raider.Stack.IsFull);
    }

    /// <summary>A nest with nobody at home.</summary>
    private static GameRun Unguarded(int level)
    {
        var game = GameRun.At(1, 0, level).Quiet();
        // The player counts as a defender through this roster, so it is taken out after Quiet has
        // settled the scene.
        game.Units.SpidersController.Roster.Remove(game.Player);
        return game;
    }
}
