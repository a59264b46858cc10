/*
 * Follows eggs from laying to hatching or breaking, and through the takeover when the ovipositor
 * is bought. An egg lives in a haven and ties up army slots, so the tests watch three things
 * together: the living children, the booked slots and whether the haven is free again. Prepared
 * saves supply eggs with a known time left, and the last test adds the ovipositor's own build
 * queue.
 */
namespace Broodkeeper.Tests;

public sealed class EggTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_egg_hatches_on_time_unless_it_is_broken_while_it_shakes_and_then_frees_its_haven(bool isBroken)
    {
        using var game = NestSteps.Resume();
        var haven = game.Nest.EggsController[0].HavenWrapper;
        game.Lay(haven);
        haven.Egg.SetCooldown(3);

        game.Run(2.9f);
        Assert.Empty(game.Live<Child>());
        // The egg is broken 0.1 seconds before its time, when hatching has already begun to show,
        // and must then neither hatch nor keep its slots.
        if (isBroken)
            haven.Egg.GetDamage(9999);
        game.Run(0.5f);

        Assert.Equal(isBroken ? 0 : 1, game.Live<Child>().Count);
        Assert.Equal(isBroken ? 0 : game.Warrior.RequiredSlots, game.Booked);
        // The haven stays taken for some seconds after the egg is gone, hatched or broken, and is
        // only free later.
        Assert.True(haven.IsActive);
        game.Run(5.3f);
        Assert.False(haven.IsActive);
    }

    [Fact]
    public void A_fire_deals_three_ticks_however_often_it_is_lit()
    {
        using var game = NestSteps.Resume(nest => nest.eggs = [NestSteps.Growing(0, 15)]);
        var egg = game.Nest.EggsController[0].HavenWrapper.Egg;

        egg.Burning();
        // Lighting it again must not add a second fire: the damage stays at three ticks, not six.
        egg.Burning();
        game.Run(4);

        Assert.Equal(3 * NestTable.Load().FireDamage, egg.HealthHandler.MaxHealth - egg.HealthHandler.Health);
        Assert.False(egg.IsBurning || egg.FireParticle.ActiveSelf);
    }

    [Fact]
    public void The_ovipositor_takes_over_a_living_egg_as_it_is_and_leaves_a_dead_one_behind()
    {
        using var game = NestSteps.Resume(nest => nest.eggs = [NestSteps.Growing(0, 12), NestSteps.Growing(1, 12)]);
        var (living, dead) = (
            game.Nest.EggsController[0].HavenWrapper.Egg,
            game.Nest.EggsController[1].HavenWrapper.Egg
        );
        living.GetDamage(7);
        dead.GetDamage(9999);
        var (ovipositor, places) = (game.Nest.Ovipositor, game.Army.MaxArmySize);

        // Paying exactly what is left buys the ovipositor, and its havens take over the eggs.
        ovipositor.Area.PayMeat(ovipositor.Area.MeatRemainder);
        game.Run(0.1f);

        var heir = ovipositor.OvipositorHavens[0].HavenWrapper.Egg;
        // The old egg stops counting once it is taken over, so its time is still that of the
        // handover and the heir is 0.1 seconds further on.
        Assert.Equal(living.Cooldown - 0.1f, heir.Cooldown, 0.05f);
        Assert.Equal(living.HealthHandler.Health, heir.HealthHandler.Health);
        // The second egg was dead and is not carried over, so its haven is the first one free.
        Assert.Equal(1, ovipositor.GetHaven()?.ID);
        game.Run(12);
        Assert.Single(game.Live<Child>());
        // The ovipositor adds two places to the army, while only the one egg that lived hatches
        // and keeps its slots.
        Assert.Equal((places + 2, game.Warrior.RequiredSlots), (game.Army.MaxArmySize, game.Booked));
    }

    [Fact]
    public void Only_an_egg_that_is_laid_counts_not_one_restored_or_taken_over_by_the_ovipositor()
    {
        using var game = NestSteps.At(
            2,
            1,
            2,
            data =>
            {
                data.statistics.eggsCount = 5;
                // One haven holds a growing egg and the other is open but empty, so exactly one
                // egg can be laid: 5 + 1 = 6.
                data.nest.eggs = [NestSteps.Growing(0, 30), new() { id = 1 }];
            }
        );
        game.WaitForControl();
        game.Lay(game.Nest.EggsController[1].HavenWrapper);

        game.Restart();
        var ovipositor = game.Nest.Ovipositor;
        ovipositor.Area.PayMeat(ovipositor.Area.MeatRemainder);
        game.Run(0.1f);

        // Shows that both eggs really were restored and taken over, so an unchanged count of 6
        // means something.
        Assert.Equal(2, ovipositor.OvipositorHavens.Count(haven => haven.HavenWrapper.Egg.IsAlive));
        Assert.Equal((6, 6), (game.Manager.Statistics.EggsCount, game.Saved.statistics.eggsCount));
    }

    [Fact]
    public void The_queue_is_laid_at_its_pace_with_the_lips_over_each_haven_and_waits_for_a_free_one()
    {
        // Only havens 0 and 3 are open, so a third egg has to wait until one of them is free.
        using var game = NestSteps.Resume(nest =>
            (nest.ovipositor.isLocked, nest.eggs) = (false, [new() { id = 0 }, new() { id = 3 }])
        );
        var (model, ovipositor, start) = (game.Manager.OvipositorModel, game.Nest.Ovipositor, Time.Now);
        List<(double Time, float Miss)> layings = [];
        // Records each laying as it happens, with the distance on the ground between the head and
        // the haven being filled.
        model.OnStartGrowingEgg += (id, _, _) =>
            layings.Add(
                (
                    Time.Now - start,
                    Vector2.Distance(ovipositor.Animator.MainMesh.HeadBone.Position.XZ, NestLayout.Havens[id].XZ)
                )
            );

        // A type that does not exist must be ignored and take no place, since two real orders
        // still fit after it.
        model.AddToBuildQueue((SpiderType)77);
        Order();
        Order();
        Assert.False(model.CouldAddToBuildQueue);
        // The queue is still full after 1.3 seconds and has room again by 1.8, when the third
        // order goes in.
        game.Run(1.3f);
        Assert.False(model.CouldAddToBuildQueue);
        game.Run(0.5f);
        Order();
        game.Run(14);

        Assert.Equal([3.7, 10.7], layings.Select(laying => Math.Round(laying.Time, 1)));
        // Slots are booked when an order is placed, not when its egg is laid, so the order still
        // waiting is counted too.
        Assert.Equal(3 * game.Warrior.RequiredSlots, game.Booked);
        Assert.Single(model.BuildQueue);
        // The wait is long enough for an egg to hatch and its haven to clear, which is what lets
        // the third one be laid.
        game.RunUntil(() => layings.Count == 3, game.Warrior.HatchingTime + 10);
        Assert.All(layings, laying => Assert.InRange(laying.Miss, 0, 1.2f));

        void Order()
        {
            game.Army.ChangeSlots(game.Warrior.RequiredSlots);
            model.AddToBuildQueue(SpiderType.Warrior);
        }
    }
}
