/*
 * Plays out the life of the player's spiders in the real game: fighting, burning, wrapping
 * corpses, hatching and dying. Each scene starts from a quiet meadow, places a few units with the
 * Staging helpers and runs game time until something happens. Units act on their own routines, so
 * the tests steer them only by where they are placed and by whom they kill. Slots and registry
 * counts are checked along with behaviour, because a dead or growing spider must neither leak nor
 * double its booking.
 */
namespace Broodkeeper.Tests;

public sealed class ArmyTests
{
    [Theory]
    [InlineData(SpiderType.Warrior)]
    [InlineData(SpiderType.Knight)]
    [InlineData(SpiderType.Shooter)]
    [InlineData(SpiderType.Warlord)]
    [InlineData(SpiderType.ScorpionRecruit)]
    public void A_fighter_kills_a_peasant_and_returns_to_the_player(SpiderType type)
    {
        using var game = GameRun.At(1, 0).Quiet();
        var spider = game.Place(type, Staging.Field);
        var peasant = game.Place(HumanType.Peasant, Staging.Field + new Vector3(0, 0, 9));

        game.RunUntil(() => peasant.IsDead, 15);
        // Distances are compared squared, so the radius is squared as well.
        game.RunUntil(() => spider.Node.GetSqrDistance(game.Player.Node) < spider.Model.WalkingRadius.GetSqr(), 10);
    }

    [Fact]
    public void A_fighter_whose_quarry_is_killed_by_another_breaks_off_the_chase_and_bites_no_corpse()
    {
        using var game = GameRun.At(1, 0).Quiet();
        var spider = game.Place(SpiderType.Warrior, Staging.Field);
        var peasant = game.Place(HumanType.Peasant, Staging.Field + new Vector3(0, 0, 9));
        var model = Assert.IsType<Warrior>(spider).FighterModel;
        // Waits until the chase is well under way, so that the peasant dies with the spider
        // already closing in.
        game.RunUntil(() => spider.Node.Reaches(peasant, 6), 5);

        peasant.Slay();
        var bitten = false;
        game.RunUntil(
            () =>
            {
                // Coming within attack range of the corpse counts as a bite, even without a blow.
                // The condition is checked over and over, and the |= remembers one such moment.
                bitten |= spider.Node.Reaches(peasant, model.AttackRadius);
                return spider.Node.GetSqrDistance(game.Player.Node) < model.WalkingRadius.GetSqr();
            },
            15
        );

        Assert.False(bitten);
    }

    [Fact]
    public void Whenever_a_spider_dies_it_leaves_the_registry_frees_its_slots_and_later_returns_to_its_pool()
    {
        using var game = GameRun.At(1, 0).Quiet();
        game.Place<ScorpionBoss>(new Vector3(-14, 0, 0)).StopRoutines();
        // The cast cycles through type values 1 to 6: i = 0 gives 1, i = 5 gives 6, i = 6 gives 1
        // again. Ninety spiders make fifteen of each.
        List<Spider> army = [.. Enumerable.Range(0, 90).Select(i => game.Place((SpiderType)(1 + i % 6), Vector3.Zero))];
        army[0].SetCageSpider();

        // One spider dies per frame, so each is a frame older than the one before and deaths fall
        // at many different moments after placing.
        foreach (var spider in army)
        {
            if (spider.Type == SpiderType.Knight)
                spider.Burning();
            spider.Slay();
            game.Step();
        }
        game.Run(0.5f);
        // The registry and the slots are freed soon after death, long before the bodies return to
        // their pool.
        Assert.Equal((0, 0), (game.Units.SpidersCount, game.BookedSlots));

        game.Units.RemoveScorpion(game.Active<ScorpionBoss>().Single(), 0);
        game.Run(50.5f);
        Assert.Empty(game.Active<Spider>());
    }

    [Fact]
    public void A_spider_that_dies_burning_runs_off_in_flames_before_it_falls()
    {
        using var game = GameRun.At(1, 0).Quiet();
        var spider = game.Place(SpiderType.Warrior, Staging.Field);
        var torch = game.Place(HumanType.TorchBearer, Staging.Field + Vector3.Right * 2);
        game.RunUntil(() => spider.IsBurning, 2);
        // With the torch bearer gone, what follows comes from the fire already on the spider.
        torch.Slay();

        spider.Slay();
        var struck = spider.Node.Position;
        game.RunUntil(() => spider.FireParticle.ActiveSelf, 0.5f);
        // The flames have gone out and the agent is off, which marks the end of the run.
        game.RunUntil(() => !spider.Agent.Enabled && !spider.FireParticle.ActiveSelf, 2);

        Assert.InRange(Vector3.Distance(spider.Node.Position, struck), 2, 5.5f);
    }

    [Fact]
    public void A_spider_leaves_a_building_for_a_defender_who_comes_within_reach()
    {
        using var game = GameRun.At(1, 0, save: data => data.zones = [new() { lab = 1 }]).Quiet();
        var hall = game.Active<Camp>().Single().CoreStructures[0];
        var spider = game.Place(SpiderType.Warrior, hall.Node.Position - hall.Node.Forward * 8);
        // The spider must have hit the building already, otherwise leaving it would prove nothing.
        game.RunUntil(() => !hall.HealthHandler.IsFull, 5);

        // The defender stands on the far side of the spider, so reaching it means turning away
        // from the building.
        var defender = game.Place(HumanType.Peasant, spider.Node.Position - hall.Node.Forward * 2);
        game.RunUntil(() => defender.IsDead, 10);

        // One blow has landed by now and a second may be under way when the defender appears; more
        // would mean the spider stayed with the building.
        Assert.InRange(hall.HealthHandler.MaxHealth - hall.HealthHandler.Health, 1, 2 * spider.Model.GetAttack());
    }

    [Fact]
    public void Workers_sharing_a_corpse_make_one_cocoon_and_carry_it_to_the_barn()
    {
        using var game = GameRun.At(1, 0).Quiet();
        game.Place(HumanType.Peasant, Staging.Field).Slay();
        // Both workers start 6 from the corpse, on opposite sides, so they reach it at about the
        // same time and share the work.
        game.Place(SpiderType.Worker, Staging.Field + Vector3.Right * 6);
        game.Place(SpiderType.Worker, Staging.Field - Vector3.Right * 6);

        game.Run(15);

        Assert.Equal(1, game.Saved.nest.cocoonsCount);
        Assert.All(
            game.Active<Worker>(),
            worker => Assert.True(worker.Stack.Count == 0 && worker.Node.Position.Length() < 20)
        );
    }

    [Fact]
    public void A_worker_standing_at_the_barn_wraps_at_its_full_speed()
    {
        using var game = GameRun.At(1, 0).Quiet();
        var corpse = game.Place(HumanType.Peasant, game.Barn.Node.Position);
        corpse.Slay();
        game.Run(1);
        var worker = Assert.IsType<Worker>(game.Place(SpiderType.Worker, corpse.Node.Position));
        var isAtBarn = false;
        // Records that the worker's sensor really touched the barn while wrapping, without which
        // the speed check would not cover the case in the name.
        worker.Sensor.Stayed += trigger => isAtBarn |= trigger.Tag == Tags.Barn;

        game.RunUntil(() => !corpse.IsCorpse, 2);

        Assert.True(isAtBarn);
    }

    [Fact]
    public void A_worker_whose_corpse_has_gone_returns_to_the_player()
    {
        using var game = GameRun.At(1, 0).Quiet();
        var corpse = game.Place(HumanType.Peasant, Staging.Field);
        corpse.Slay();
        var worker = game.Place(SpiderType.Worker, Staging.Field + Vector3.Right * 4);
        // An active cocoon shows that wrapping has begun, so the corpse vanishes from under a busy
        // worker.
        game.RunUntil(() => corpse.Cocoon.Node.ActiveSelf, 3);

        corpse.ReturnToPool();

        game.RunUntil(() => worker.Node.GetSqrDistance(game.Player.Node) < 100, 8);
    }

    [Fact]
    public void A_hatchling_killed_at_its_cocoon_leaves_it_to_the_next_which_grows_up_in_the_same_slots()
    {
        using var game = GameRun.At(1, 0).Quiet();
        var first = Assert.IsType<Child>(game.Units.GetChild(SpiderType.Knight));
        var point = game.StockBarn();
        game.Run(4);
        game.Units.GetChild(SpiderType.Knight);
        game.Run(1);
        // Two hatchlings of a two-slot kind: 4 slots while both live, 2 once the first is dead.
        Assert.Equal(4, game.BookedSlots);

        first.Slay();
        game.RunUntil(() => game.Units.SpidersCount == 1, 12);

        Assert.IsType<Knight>(game.Units.SpidersController.Army.Single());
        Assert.Equal((2, false), (game.BookedSlots, point.WithCocoon));
        // Long enough for the first one's body to go back to its pool, which must not free the
        // survivor's slots.
        game.Run(55);
        Assert.Equal((1, 2), (game.Units.SpidersCount, game.BookedSlots));
    }
}
