/*
 * Checks how meat, skulls and cocoons are spilt, fetched, carried and stored. Most tests resume a
 * game with the player out of the way, drop items from a provider or load her stack, let time run,
 * and compare totals. The totals are the point: pieces may merge, fly, wait or be cut short, but
 * the meat, experience or cocoons they stand for must add up. One test drives the homing movement
 * alone on a bare host.
 */
namespace Broodkeeper.Tests;

public sealed class PickupTests
{
    /// <summary>
    /// The rows fit a piece worth units / 40, rounded down. 79 gives pieces of 1, 100 gives pieces
    /// of 2 and so 50 of them, and 125 gives pieces of 3, where 41 would hold only 123 and a 42nd
    /// is needed.
    /// </summary>
    [Theory]
    [InlineData(40, 40)]
    [InlineData(79, 79)]
    [InlineData(100, 50)]
    [InlineData(125, 42)]
    public void A_spill_is_cut_into_pieces_that_add_up_to_it(int units, int pieces)
    {
        using var game = NestSteps.Resume();
        var provider = game.Scene.AddChild("Fountain", PlayerSteps.OpenGround).Add(new MeatProvider());

        provider.AddItem(units);
        game.Run(7);
        // No meat has been gained yet: the player is too far off to draw the pieces in.
        Assert.Equal((pieces, 0), (game.Live<Meat>().Count, game.Manager.Meat));
        game.StandAt(PlayerSteps.OpenGround);
        game.Run(2);

        Assert.Equal((0, units), (game.Live<Meat>().Count, game.Manager.Meat));
    }

    [Fact]
    public void A_homing_pickup_stands_still_in_a_pause_and_never_passes_the_player()
    {
        using var host = new TestHost();
        var (movement, item) = (new PickupMovement(), host.Scene.AddChild("Item", new Vector3(4.9f, 0, 0)));
        host.Host.Step(2);
        // One call after this step carries the item 2 units, from 4.9 to 2.9.
        movement.Movement(item, Vector3.Zero);
        Assert.Equal(4.9f - 2, item.Position.X, 0.01f);

        Time.Scale = 0;
        host.Step();
        // With time stopped the call reports no arrival and leaves the item at 2.9.
        Assert.False(movement.Movement(item, Vector3.Zero));
        Assert.Equal(4.9f - 2, item.Position.X, 0.01f);

        Time.Scale = 1;
        host.Step();
        // Two calls are enough for the remaining 2.9, and the exact comparison with zero would
        // catch an overshoot. The call after that, made on an item already at its target, reports
        // the arrival.
        movement.Movement(item, Vector3.Zero);
        movement.Movement(item, Vector3.Zero);
        Assert.Equal(Vector3.Zero, item.Position);
        Assert.True(movement.Movement(item, Vector3.Zero));
    }

    [Fact]
    public void A_skull_waits_to_be_touched_and_grants_its_experience_once()
    {
        using var game = NestSteps.Resume();
        var before = game.Player.Experience.Experience;
        game.Scene.AddChild("Fountain", PlayerSteps.OpenGround).Add(new SkullProvider()).AddItem(1);
        game.Run(1);

        // Single also proves that the skull was still lying there after a second, so it does not
        // come to the player by itself.
        game.StandAt(Assert.Single(game.Live<Skull>()).Node.Position);
        game.Run(1);

        Assert.Equal((0, before + 1), (game.Live<Skull>().Count, game.Player.Experience.Experience));
    }

    [Fact]
    public void Pieces_spilt_beside_a_pond_a_building_or_the_worlds_edge_land_where_they_can_be_fetched()
    {
        using var game = NestSteps.Resume();
        var pond = WorldLayout.Landmarks.First(landmark => landmark.Kind == LandmarkKind.Pond);
        // One unit outside the pond's rim, 3 units from the middle of the door mound, and at the
        // edge corner nearest the open ground, drawn in by 2 percent.
        Vector3[] fountains =
        [
            pond.Centre + Vector3.UnitX * (pond.Radius + 1),
            NestLayout.DoorMound + Vector3.UnitX * 3,
            WorldLayout.Edge.MinBy(corner => Vector2.Distance(corner, PlayerSteps.OpenGround.XZ)).OnGround * 0.98f,
        ];
        foreach (var place in fountains)
            game.Scene.AddChild("Fountain", place).Add(new SkullProvider()).AddItem(30);
        game.Run(3);

        List<Vector3> path = [];
        Assert.Equal(90, game.Live<Skull>().Count);
        foreach (var place in game.Live<Skull>().Select(skull => skull.Node.Position))
        {
            // The last point of the path shows how near she can get. A skull in water or beyond
            // the edge would leave the path ending more than 0.1 away.
            Navigator.Instance.FindPath(Vector3.Zero, place, path);
            Assert.InRange(Vector3.Distance(path[^1], place), 0, 0.1f);
            Assert.True(Vector3.Distance(place, NestLayout.DoorMound) > NestLayout.DoorMoundRadius);
        }
    }

    [Fact]
    public void Skulls_that_nobody_fetches_stop_piling_up_and_keep_their_worth()
    {
        const int Spills = 5;
        const int Each = 40;
        using var game = NestSteps.Resume(level: 4);
        var before = game.Player.Experience.Experience;
        var provider = game.Scene.AddChild("Fountain", PlayerSteps.OpenGround).Add(new SkullProvider());
        for (var spill = 0; spill < Spills; spill++)
        {
            provider.AddItem(Each);
            game.Run(3);
        }
        // 200 skulls' worth was spilt, yet only the allowed number lie about. The experience of
        // the others must have passed to those that remain, as the sum below shows.
        Assert.Equal(Boneyard.MostSkulls, game.Live<Skull>().Count);

        // Live builds a new list, so picking skulls up does not disturb the loop that goes through
        // them.
        game.Live<Skull>().ForEach(skull => skull.PickUp());
        game.Run(1);
        Assert.Equal(before + Spills * Each, game.Player.Experience.Experience);
    }

    [Fact]
    public void A_body_taken_away_in_the_middle_of_its_spill_leaves_the_rest_behind()
    {
        using var game = NestSteps.Resume(level: 4);
        var before = game.Player.Experience.Experience;
        // PlaceDummy takes an offset from the player, hence the subtraction.
        var human = game.PlaceDummy(PlayerSteps.OpenGround - game.Player.Node.Position);
        human.GetDamage(int.MaxValue);
        human.Provider.AddItem(30);
        // Half a second ends in the middle of the spill, with some of it still to come when the
        // body is returned to the pool.
        game.Run(0.5f);
        human.ReturnToPool();
        game.Run(1);

        game.Live<Skull>().ForEach(skull => skull.PickUp());
        game.Run(1);
        // The death pays the human's own reward on top of the 30 added by hand.
        Assert.Equal(before + 30 + human.ExperienceReward, game.Player.Experience.Experience);
    }

    [Fact]
    public void Cocoons_fill_the_barn_as_far_as_it_has_room_and_the_hole_turns_the_rest_into_meat()
    {
        using var game = NestSteps.Resume(nest => nest.cocoonsCount = NestLayout.BarnPlaces.Count - 1);
        game.Nest.Hole.SetMeatPerCocoon(7);
        var carried = game.LoadUp();

        game.StandAt(NestLayout.Barn);
        game.Run(1);
        // The barn was one short of full, so it takes a single cocoon and the rest stay on her
        // stack.
        Assert.Equal(
            (NestLayout.BarnPlaces.Count, carried - 1),
            (game.Saved.nest.cocoonsCount, game.Player.Stack.Count)
        );
        game.StandAt(NestLayout.Hole + Vector3.UnitX * 3);
        game.Run(4);
        // She crosses to the other side to gather pieces that fell there.
        game.StandAt(NestLayout.Hole - Vector3.UnitX * 3);
        game.Run(2);

        // Meat already gained and pieces still lying are added up, each piece counting as 1. With
        // 5 carried, 4 go into the hole and give 28.
        Assert.Equal(7 * (carried - 1), game.Manager.Meat + game.Live<Meat>().Count);
    }

    [Fact]
    public void A_cocoon_picked_up_while_the_last_is_in_flight_does_not_cost_that_ones_landing()
    {
        using var game = NestSteps.Resume().Quiet();
        var stack = game.Player.Stack;
        stack.Add(game.Player.Node);
        stack.UnloadOneCocoon().JumpToBarn(Assert.IsType<BarnPoint>(game.Nest.Barn.GetPoint()));
        game.Step(2);

        // The second cocoon joins the stack while the first is still in the air. The first must
        // land all the same, and the second must stay visible on her back.
        stack.Add(game.Player.Node);
        game.Run(1);

        Assert.NotNull(game.Nest.Barn.GetCocoon());
        Assert.Equal((1, true), (stack.Count, stack.Cocoons[0].Node.ActiveInHierarchy));
    }

    [Fact]
    public void A_save_keeps_the_cocoon_in_the_air_and_the_one_a_hatchling_walks_to()
    {
        using var game = NestSteps.Resume(nest => nest.cocoonsCount = 1).Quiet();
        var barn = game.Nest.Barn;
        game.Manager.UnitsManager.GetChild(SpiderType.Warrior);
        // The barn's only cocoon is still there, but once the hatchling has claimed it none is
        // left to take without a booking.
        game.RunUntil(() => barn.GetCocoonWithoutBooking() is null);
        var stack = game.Player.Stack;
        stack.Add(game.Player.Node);
        stack.UnloadOneCocoon().JumpToBarn(Assert.IsType<BarnPoint>(barn.GetPoint()));
        game.Step(2);
        // One claimed and one in flight.
        Assert.Equal(2, game.Saved.nest.cocoonsCount);

        game.Restart();
        // After loading, the hatchling eats one of the two cocoons and becomes a warrior, which
        // leaves 1.
        game.RunUntil(() => game.Live<Child>().Count == 0 && game.Live<Warrior>().Count == 1);

        Assert.Equal(1, game.Saved.nest.cocoonsCount);
    }

    [Fact]
    public void An_eaten_cocoons_place_is_free_only_when_its_bones_have_gone()
    {
        using var game = NestSteps.Resume(nest => nest.cocoonsCount = NestLayout.BarnPlaces.Count);

        game.Nest.Barn.GetCocoon()?.RemoveCocoon();
        // The place is still taken after 12 seconds and free 0.4 later, so the bones go between
        // those two moments.
        game.Run(12);
        Assert.True(game.Nest.Barn.IsFull);
        game.Run(0.4f);

        Assert.False(game.Nest.Barn.IsFull);
    }
}
