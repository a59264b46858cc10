/*
 * Runs a whole game through quits and restarts and checks that the nest's saved state survives
 * them. A test stages a save through NestSteps, acts on the running game, restarts it, and then
 * compares the saved nest or the live objects with what was there before. Restart replaces the
 * running game's objects, so everything is looked up again through the game afterwards. The cases
 * cover an ordinary nest, cocoons on the move, a broken egg, records out of range and a payment
 * cut short.
 */
namespace Broodkeeper.Tests;

public sealed class NestSaveTests
{
    /// <summary>
    /// Places counts the army places beyond the player's own ArmySize parameter. The same towers
    /// are staged in both rows, so the difference between 2 and 5 comes from opening the
    /// ovipositor.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 5)]
    public void The_nest_and_its_army_places_come_back_the_same_after_every_restart(bool isLocked, int places)
    {
        using var game = NestSteps.Resume(
            nest =>
            {
                nest.cocoonsCount = 3;
                nest.ovipositor = new()
                {
                    isLocked = isLocked,
                    slots = 4,
                    remainedPrice = isLocked ? 70 : 0,
                };
                // The open ovipositor gets a third, idle egg, which is why the count checked below
                // is 2 when locked and 3 when open.
                nest.eggs =
                [
                    new() { id = 0 },
                    NestSteps.Growing(1, 15),
                    .. isLocked ? [] : new NestData.EggData[] { new() { id = 2 } },
                ];
                nest.webs = [new() { id = 2, active = true }];
                nest.towers =
                [
                    new() { id = 0, active = true },
                    new() { id = 1 },
                    new()
                    {
                        id = 2,
                        locked = true,
                        remainedMeatPrice = 50,
                        remainedMutagenPrice = 1,
                    },
                ];
            },
            level: 4
        );
        var before = game.Saved.nest;
        // Checks the staged values first, so that the comparison after the restarts cannot pass on
        // a nest that had already lost them.
        Assert.Equal(
            (3, 4, isLocked ? 2 : 3, 1, 3),
            (before.cocoonsCount, before.ovipositor.slots, before.eggs?.Count, before.webs?.Count, before.towers?.Count)
        );

        // The second restart loads what the first one's game saved, so a loss that shows only when
        // loaded state is written again is caught too.
        game.Restart();
        game.Restart();

        var after = game.Saved.nest;
        var (then, now) = (before.eggs?[1] ?? new(), after.eggs?[1] ?? new());
        // Egg 1 is growing and its clock runs while the game does, so its time may drift by 0.3.
        // It is then set equal, which lets the JSON comparison demand an exact match of all the
        // rest.
        Assert.Equal(then.time, now.time, 0.3f);
        now.time = then.time;
        Assert.Equal(Json.Write(before), Json.Write(after));
        Assert.Equal(
            places,
            game.Army.MaxArmySize - game.Manager.PlayerModel.GetParameterValue(PlayerUpgrade.Parameter.ArmySize)
        );
        // The one growing egg books a warrior's slots once; booking it anew on each load without a
        // reset would give a multiple of that.
        Assert.Equal(game.Warrior.RequiredSlots, game.Booked);
    }

    [Fact]
    public void A_restart_keeps_the_cocoons_that_hatchlings_have_claimed_and_those_in_the_air()
    {
        using var game = NestSteps.Resume(nest => nest.cocoonsCount = 3).Quiet();
        game.Manager.UnitsManager.GetChild(SpiderType.Warrior);
        game.Step(2);
        var stack = game.Player.Stack;
        stack.Add(game.Player.Node);
        game.Run(0.5f);
        stack.UnloadOneCocoon().JumpToBarn(Assert.IsType<BarnPoint>(game.Nest.Barn.GetPoint()));
        // Two frames leave the cocoon still in flight when the game quits.
        game.Step(2);
        Assert.Single(game.Live<Child>());

        game.Restart();
        game.Restart();

        // Three cocoons lay in the barn and one was flying to it, so 4 are kept. The hatchling's
        // claim takes none off the count, and the hatchling itself comes back once, not once per
        // restart.
        Assert.Equal((4, 1), (game.Saved.nest.cocoonsCount, game.Live<Child>().Count));
    }

    [Fact]
    public void A_broken_egg_is_not_saved_as_growing()
    {
        using var game = NestSteps.Resume(nest => nest.eggs = [NestSteps.Growing(0, 15)]);

        // The damage breaks the egg before the save, so after loading its place must be idle and
        // must book no army slots.
        game.Nest.EggsController[0].HavenWrapper.Egg.GetDamage(9999);
        game.Restart();

        Assert.Equal((false, 0), (game.Nest.EggsController[0].HavenWrapper.IsActive, game.Booked));
    }

    [Fact]
    public void Absurd_records_are_cut_down_to_what_the_nest_can_hold()
    {
        using var game = NestSteps.Resume(nest =>
        {
            nest.cocoonsCount = int.MaxValue;
            nest.ovipositor = new() { slots = 999 };
            // Four bad records: a time far too large, a second record for the same egg, a negative
            // id, and a spider type outside the known ones. Only one active egg may come out of
            // them.
            nest.eggs =
            [
                NestSteps.Growing(0, 1e30f),
                NestSteps.Growing(0, 9),
                NestSteps.Growing(-4, 9),
                new()
                {
                    id = 1,
                    active = true,
                    time = 9,
                    type = (SpiderType)77,
                },
            ];
            // Neither tower record may survive: one is locked at the largest possible price, the
            // other has an id beyond the nest's towers.
            nest.towers =
            [
                new()
                {
                    id = 0,
                    locked = true,
                    remainedMeatPrice = int.MaxValue,
                },
                new() { id = 50 },
            ];
        });

        var saved = game.Saved.nest;

        // The cocoons are cut to the barn's places and the slots from 999 to 6.
        Assert.Equal(
            (NestLayout.BarnPlaces.Count, 6, 0),
            (saved.cocoonsCount, saved.ovipositor.slots, saved.towers?.Count)
        );
        // The range refuses both a time reset to zero and one left at 1e30.
        Assert.InRange(Assert.Single(saved.eggs ?? [], egg => egg.active).time, 1, game.Warrior.HatchingTime);
    }

    [Theory]
    [InlineData(1, 5, typeof(PurchaseableEggsHaven))]
    [InlineData(3, 3, typeof(Tower))]
    [InlineData(4, 2, typeof(Ovipositor))]
    public void Quitting_while_paying_and_again_as_the_building_rises_costs_its_price_once_and_ends_its_quest(
        int block,
        int quest,
        Type building
    )
    {
        const int Purse = 1000;
        using var game = NestSteps.At(block, quest, level: 4, data => data.currency.meat = Purse);
        var index = game.Quests.GlobalIndex;
        // Place and price are read before anything is paid, since the remainder shrinks with each
        // payment.
        var (place, price) = (Pad().Node.Position, Pad().MeatRemainder);
        // The first purchase of each kind is reported once the player makes it; what a load restores is not one.
        var isReported = () => game.Host.Prefs.HasKey(building.Name);
        Assert.False(isReported());

        // Quits about halfway. With a price of 100 that is at 950 meat and 50 still to pay, and
        // 950 - 50 equals the purse less the price, so no meat was lost or charged twice.
        PayUntil(() => game.Manager.Meat <= Purse - price / 2);
        Assert.Equal(Purse - price, game.Manager.Meat - Pad().MeatRemainder);
        // Quits again in the frame that pays the last of it, so the loaded game has to finish the
        // building and its quest by itself.
        PayUntil(() => game.Manager.Meat == Purse - price);

        game.RunUntil(() => game.Quests.GlobalIndex > index);
        Assert.Equal((Purse - price, building != typeof(Ovipositor)), (game.Manager.Meat, isReported()));

        // Searches afresh at each call, because a restart leaves earlier pads stale. The exact
        // type comparison keeps out derived classes.
        PurchasingArea Pad() =>
            game.All<PurchasingArea>().First(pad => !pad.IsPurchased && pad.PurchaseableObject.GetType() == building);

        // Ends in a restart each time, so whatever the caller reads next comes from the loaded
        // game.
        void PayUntil(Func<bool> isTimeToQuit)
        {
            game.WaitForControl();
            game.StandAt(place);
            game.RunUntil(isTimeToQuit);
            game.Restart();
        }
    }
}
