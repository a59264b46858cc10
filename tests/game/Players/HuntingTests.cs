/*
 * Lets the spider walk, bite, wrap, poison and heal on open ground, and compares health, stack and
 * positions after measured stretches of game time. Dummies serve as prey, and the player attacks
 * by itself when standing near one, so tests mostly place a target and wait. InTheOpen is the
 * usual start; tests that need a mutation branch or the hole set up their own game. The durations
 * are tied to the attack rhythm, so a change of timing in the game can shift the expected numbers.
 */
using Broodkeeper.Players.States;
using static Broodkeeper.Players.PlayerUpgrade;

namespace Broodkeeper.Tests;

public sealed class HuntingTests
{
    [Fact]
    public void The_spider_walks_where_the_stick_points_on_screen_and_stops_dead_on_planted_feet()
    {
        using var game = InTheOpen();
        game.StandAt(Vector3.Zero);
        game.Run(0.5f);
        var feet = game.Player.Body.Children.Where(node => node.Name == "Foot").ToList();
        var start = game.Player.Node.Position;

        game.Host.Input.Press(default);
        game.Host.Input.Move(new Vector2(0, 180));
        game.Run(0.5f);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = feet.ConvertAll(foot => foot.Position);
            game.Step();
            // A foot counts as planted if it moved less than 0.001 since the frame before. At
            // least four must be planted in each frame, or the body would seem to slide.
            Assert.True(feet.Where((foot, i) => Vector3.Distance(foot.Position, before[i]) < 0.001f).Count() >= 4);
        }
        game.Host.Input.Release();
        // A few frames are granted for stopping; from then on the position must stay exactly the
        // same for a second.
        game.Step(4);
        var end = game.Player.Node.Position;
        game.Run(1);

        // The stick points straight up the screen, yet the walk heads for yaw 30, because the
        // direction is taken from the view and not from the world axes.
        Assert.Equal(30, (end - start).Yaw, 0.5f);
        Assert.InRange((end - start).Length(), 6, 7.2f);
        Assert.Equal(end, game.Player.Node.Position);
        Assert.All(feet, foot => Assert.InRange(Vector3.Distance(foot.Position, end), 1.2f, 2.8f));
    }

    [Fact]
    public void Standing_still_it_bites_once_a_cycle_and_wraps_the_body_while_moving_cancels_a_bite()
    {
        using var game = InTheOpen();
        var damage = game.Player.Model.GetParameterValue(Parameter.Damage);
        var prey = game.PlaceDummy(new(0, 0, 4), health: 3 * damage);

        // The first wait lets a bite begin and the short walk breaks it off before it lands, so
        // the prey is still unhurt.
        game.Run(0.15f);
        game.Steer(Vector2.UnitY, 0.15f);
        Assert.True(prey.HealthHandler.IsFull);
        game.Run(1.7f);
        // The prey began with three bites' worth of health, so one bite's worth left means that
        // two have landed in 1.7 seconds.
        Assert.Equal(damage, prey.HealthHandler.Health);

        game.RunUntil(() => game.Player.Stack.Count == 1, seconds: 6);
        Assert.Equal(1, game.Saved.statistics.killedHumans);
    }

    [Fact]
    public void A_dead_unit_that_is_still_registered_is_no_enemy()
    {
        using var game = InTheOpen();
        var body = game.PlaceDummy(new(0, 0, 4));
        game.Step();
        body.Kill();
        // Registers the corpse again, as if it had not been cleared away. Treated as an enemy it
        // would be attacked and not wrapped, and the stack would stay empty.
        game.Manager.UnitsManager.AddPresetHuman(body);

        game.RunUntil(() => game.Player.Stack.Count == 1, seconds: 6);
    }

    [Fact]
    public void A_full_stack_holds_the_finished_cocoon_until_the_hole_makes_room()
    {
        using var game = GameRun.At(1, 3);
        game.WaitForControl();
        var carried = game.LoadUp();
        game.StandAt(NestLayout.Hole + new Vector3(0, 0, -6));
        var body = game.PlaceDummy(new(0, 0, -3));
        game.Step();
        body.Kill();
        game.Run(6);
        // The wrapping is finished, but the full stack leaves the body on the ground.
        Assert.True(body is { IsCorpse: true, IsCocoonFilled: true });

        game.StandAt(NestLayout.Hole + new Vector3(0, 0, -3));
        // The body must go as soon as the hole has taken something, well before the whole load is
        // delivered.
        game.RunUntil(() => !body.IsCorpse, seconds: 1);
        game.RunUntil(() => game.Manager.Meat >= 4 * carried, seconds: 10);
    }

    [Fact]
    public void Venom_poisons_and_spikes_replace_every_fourth_bite_with_a_ring()
    {
        using (var venom = PlayerSteps.OnBranch(1))
        {
            venom.StandAt(PlayerSteps.OpenGround);
            var prey = venom.PlaceDummy(new(4, 0, 0));
            venom.RunUntil(() => prey.IsPoisoned, seconds: 1);
        }

        using var game = PlayerSteps.OnBranch(2);
        game.StandAt(PlayerSteps.OpenGround);
        var spikes = Assert.IsType<SpikesMutation>(game.Manager.Mutations.GetCurrentBranchData());
        var (near, ahead) = (game.PlaceDummy(Vector3.FromYaw(22) * 5), game.PlaceDummy(new(7, 0, 0)));

        // Long enough for four strikes. The three bites cost the near dummy three times the
        // damage; the fourth strike is the ring, which spares it and hits the one further ahead
        // once.
        game.Run(4.7f);

        Assert.Equal(1000 - 3 * game.Player.Model.GetParameterValue(Parameter.Damage), near.HealthHandler.Health);
        Assert.Equal(1000 - spikes.SpikesAttackPower, ahead.HealthHandler.Health);
    }

    [Fact]
    public void Spit_passes_spiders_poisons_the_first_human_once_and_leaves_a_blot_that_dries()
    {
        using var game = InTheOpen();
        var (first, second) = (game.PlaceDummy(new(0, 0, 12)), game.PlaceDummy(new(0, 0, 14)));
        game.Step();

        // Aimed at the second dummy with a damage of 7, so the spit has to pass the player and
        // then meet the first one on its way.
        PoolManager
            .Instance.GetItem<PoisonProjectile>(PoolType.Other)
            ?.Launch(second.Node.Position, game.Player.Node.Position, 7);
        game.Run(0.4f);

        // The first dummy has lost just the hit, 1000 - 7 = 993; poison has not yet taken anything
        // after 0.4 seconds.
        Assert.Equal((993, true, 1000), (first.HealthHandler.Health, first.IsPoisoned, second.HealthHandler.Health));
        Assert.True(game.Player.HealthHandler.IsFull);
        var blot = Assert.Single(game.All<Blot>(), blot => blot.Node.ActiveSelf);
        Assert.True(blot.Node.GetSqrDistance(first.Node) < 2);
        game.Run(6.1f);
        Assert.False(blot.Node.ActiveSelf);
    }

    [Fact]
    public void Low_health_glows_and_a_potion_heals_the_player_and_the_army_in_its_reach()
    {
        using var game = InTheOpen();
        var (health, units) = (game.Player.PlayerHealth, game.Manager.UnitsManager);
        // One warrior stands within the potion's reach and one far outside it, so the last check
        // shows that the healing has a limit.
        var army = new[] { 3, 20 }
            .Select(distance =>
            {
                var spider = Assert.IsType<Warrior>(units.GetSpider(SpiderType.Warrior));
                spider.Node.Position = PlayerSteps.OpenGround + Vector3.FromYaw(280) * distance;
                game.Step();
                spider.GetDamage(20);
                return spider.HealthHandler;
            })
            .ToList();
        // Leaves one point above a third. With a maximum of 100 the damage is 100 - 33 - 1 = 66,
        // so 34 remain without a glow, and the next point brings 33 and the glow.
        game.Player.GetDamage(health.MaxHealth - health.MaxHealth / 3 - 1);
        Assert.False(health.Glow.ActiveSelf);
        game.Player.GetDamage(1);
        Assert.True(health.Glow.ActiveSelf);

        game.Manager.HealPotions = 1;
        health.MassiveHeal();
        game.Run(1);

        Assert.Equal((0, true, false), (game.Manager.HealPotions, health.IsFull, health.Glow.ActiveSelf));
        Assert.Equal([true, false], army.Select(spider => spider.IsFull));
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static GameRun InTheOpen()
    {
        var game = GameRun.At(1, 0);
        game.WaitForControl();
        game.StandAt(PlayerSteps.OpenGround);
        game.Run(0.5f);
        return game;
    }
}
