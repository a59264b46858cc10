/*
 * Follows single humans through guarding, fleeing, poison, death and reuse from the pool. Spiders
 * serve as props: their routines are stopped and the tests move them by setting their position, so
 * the human alone reacts. Damage is read as the gap between maximum and current health.
 */
namespace Broodkeeper.Tests;

public sealed class HumanTests
{
    [Fact]
    public void A_guard_chases_an_intruder_hits_it_and_walks_back_to_its_post()
    {
        using var game = GameRun.At(1, 0).Quiet();
        var guard = game.Place(HumanType.Peasant, Staging.Field);
        var intruder = game.Place(SpiderType.Worker, Staging.Field + new Vector3(0, 0, 8));
        // The worker must stand still, so that the guard does all the approaching.
        intruder.StopRoutines();

        game.RunUntil(() => !intruder.HealthHandler.IsFull, 5);
        // The wait ends at the first loss of health, so the gap is exactly one blow.
        Assert.Equal(guard.Fight.AttackPower, intruder.HealthHandler.MaxHealth - intruder.HealthHandler.Health);

        intruder.Node.Position = Vector3.Zero;
        game.RunUntil(() => guard.Node.GetSqrDistance(Staging.Field) < 1, 5);
    }

    [Fact]
    public void A_civilian_runs_from_a_spider_fights_when_cornered_and_walks_on_when_left_alone()
    {
        using var game = GameRun.At(1, 0).Quiet();
        var civilian = game.Place(HumanType.Civil, Staging.Field);
        // The spider stands on the line from the origin to the civilian, so running straight away
        // from it increases the distance from the origin.
        var spider = game.Place(SpiderType.Warrior, Staging.Field * 0.7f);
        spider.StopRoutines();

        game.Run(1);
        Assert.True(civilian.Node.Position.Length() > Staging.Field.Length() + 2);
        // It was placed as a preset unit, and fleeing ends that.
        Assert.False(civilian.PresetUnit);

        spider.Node.Position = civilian.Node.Position + Vector3.Right * 1.5f;
        game.RunUntil(() => !spider.HealthHandler.IsFull, 2);

        spider.Node.Position = Vector3.Zero;
        var cornered = civilian.Node.Position;
        game.RunUntil(() => civilian.Node.GetSqrDistance(cornered) > 25, 5);
    }

    [Fact]
    public void Poison_ticks_for_three_seconds_and_does_not_stack()
    {
        using var game = GameRun.At(1, 0).Quiet();
        var miner = game.Place(HumanType.Miner, Staging.Field);
        miner.Poisoning();
        game.Run(1.5f);
        miner.Poisoning();
        game.Run(4);

        // Exactly three ticks in 5.5 seconds: the second dose, given at 1.5, adds none.
        Assert.Equal(3 * miner.Poison.Damage, miner.HealthHandler.MaxHealth - miner.HealthHandler.Health);
        Assert.False(miner.IsPoisoned);
    }

    [Fact]
    public void A_corpse_is_offered_for_a_minute_but_not_while_it_sinks()
    {
        using var game = GameRun.At(1, 0).Quiet();
        var human = game.Place(HumanType.Peasant, Staging.Field);
        human.Slay();

        game.Run(59.5f);
        Assert.Same(human, game.Units.GetNearestDeadHuman(human.Node, 1));
        // At 60.5 seconds the corpse is no longer offered, even within a wider reach, although its
        // node is still active.
        game.Run(1);
        Assert.Null(game.Units.GetNearestDeadHuman(human.Node, 5));
        Assert.True(human.Node.ActiveSelf);
        game.RunUntil(() => !human.Node.ActiveSelf, 2);
    }

    [Fact]
    public void A_human_cleared_away_while_poisoned_and_half_wrapped_comes_back_whole()
    {
        using var game = GameRun.At(1, 0).Quiet();
        var human = game.Place(HumanType.Musketeer, Staging.Field);
        human.Poisoning();
        human.Slay();
        // The condition does the wrapping itself, one turn per check, and stops as soon as the
        // cocoon shows, which leaves the human half wrapped.
        game.RunUntil(() =>
        {
            human.RotateToSpider(game.Player.Node, Vector3.Zero, game.Player.Stack, 5);
            return human.Cocoon.Node.ActiveSelf;
        });
        human.ReturnToPool();

        // Keeps taking musketeers until the pool hands out this same instance again.
        while (game.Place(HumanType.Musketeer, Staging.Field * 1.5f) != human) { }
        // Time enough for a leftover poison routine to tick and show up as lost health.
        game.Run(1.5f);

        Assert.Equal((false, Color.White), (human.IsPoisoned, human.SkinController.Material.Color));
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (human.Body.LocalPosition, human.Body.LocalRotation));
        Assert.InRange(Vector3.Distance(human.Node.Position, Staging.Field * 1.5f), 0, 4);
        Assert.True(human is { HealthHandler.IsFull: true, Animator.Enabled: true, Cocoon.Node.ActiveSelf: false });
    }
}
