/*
 * Exercises the register of living units at two levels. A bare roster is compared, round by round,
 * with a plain scan of a list that receives the same units, using the small dummies at the bottom
 * as units. The other two tests start a GameRun, act on it through its units, and read the outcome
 * back from the scene and from the saved data, once for clearing humans and once for restoring the
 * army.
 */
namespace Broodkeeper.Tests;

public sealed class UnitRegistryTests
{
    [Fact]
    public void The_nearest_search_agrees_with_reading_the_whole_list_while_units_come_go_and_move()
    {
        var (random, roster, units) = (new Rng(3), new Roster(), new List<Dummy>());
        for (var round = 0; round < 3000; round++)
        {
            // The list grows by one unit a round up to 150 and then swings between 149 and 150, so
            // removals and additions alternate and there is always a unit to pick.
            if (units.Count < 150)
            {
                units.Add(round % 3 == 0 ? new Building(random.Range(0, 4)) : new Dummy(random.Range(0, 2)));
                roster.Add(units[^1]);
                // This unit is in the roster already, so adding twice must leave one entry; a
                // second one could still be found after the unit has left the list.
                roster.Add(units[0]);
            }
            else
            {
                var leaver = random.Pick(units);
                units.Remove(leaver);
                roster.Remove(leaver);
            }
            // Whole numbers make ties, and distances exactly at the radius, common.
            random.Pick(units).Node.Position = Somewhere();
            var (origin, radius, withRadius) = (Somewhere(), random.Range(0, 12), round % 5 > 0);
            Type[] excluded = round % 2 == 0 ? [typeof(Building)] : [];

            // MinBy keeps the first of equal distances and gives null for an empty sequence, so
            // the roster must settle ties by order of joining and return null when nothing
            // qualifies. Width only widens the radius: a unit of width 3 at distance 8 passes a
            // radius of 5, but is still ranked as 8 away.
            var expected = units
                .Where(unit => !excluded.Contains(unit.GetType()))
                .Where(unit =>
                    !withRadius || Vector3.Distance(unit.Node.Position, origin) <= radius + unit.DamageRadiusModifier
                )
                .MinBy(unit => Vector3.DistanceSquared(unit.Node.Position, origin));
            Assert.Same(expected, roster.GetNearest(origin, radius, withRadius, excluded));
        }

        Vector3 Somewhere() => new(random.Range(-20, 20), 0, random.Range(-20, 20));
    }

    [Fact]
    public void Clearing_takes_a_squared_radius_spares_guards_if_asked_and_rewards_nothing()
    {
        using var game = GameRun.At(1, 0).Quiet();
        var inside = game.Place(HumanType.Peasant, Staging.Field + new Vector3(9.5f, 0, 0), isPreset: false);
        var outside = game.Place(HumanType.Peasant, Staging.Field + new Vector3(0, 0, 10.5f), isPreset: false);
        var guard = game.Place(HumanType.Peasant, Staging.Field);
        // Subscribed after the humans are placed, so only what follows can fail the test.
        game.Manager.EventsManager.OnActionWithParam += _ => Assert.Fail("A cleared human counts for no quest.");

        // 100 is a squared radius of 10: 9.5 squared is 90.25 and is cleared, 10.5 squared is
        // 110.25 and stays. The guard stands at the very centre and is spared only by withPreset.
        game.Units.ClearHumans(Staging.Field, 100, withPreset: false);
        game.Run(0.5f);

        Assert.Equal([outside, guard], game.Units.HumansController.Roster.Units);
        Assert.False(inside.Node.ActiveSelf);
        Assert.Null(game.Units.GetNearestDeadHuman(game.Player.Node, 0, withRadius: false));
        Assert.Empty(game.Active<Skull>());
    }

    [Fact]
    public void The_army_comes_back_after_a_restart_with_its_kinds_levels_cage_spiders_and_slots()
    {
        using var game = GameRun.At(
            1,
            0,
            save: data =>
            {
                data.spiders.warrior = new()
                {
                    count = 3,
                    fromCage = 1,
                    level = 2,
                };
                data.spiders.knight = new() { count = 1, level = 1 };
                data.spiders.children = [new() { type = SpiderType.Knight, count = 1 }];
            }
        );
        // Taken from the running game and not from the literal above, so the restart is compared
        // with what the game itself had recorded.
        var before = Json.Write(game.Saved.spiders);
        game.Restart();

        Assert.Equal(before, Json.Write(game.Saved.spiders));
        Assert.Equal((4, 2 + 2 + 2), (game.Units.SpidersCount, game.BookedSlots));
        var warrior = game.Active<Spider>()
            .First(spider => spider is { Type: SpiderType.Warrior, SpiderParams.IsFromCage: false });
        Assert.Equal(warrior.Model.GetHealth(), warrior.HealthHandler.Health);
        Assert.Equal(2, warrior.SpiderHealth.Levels.Count(marker => marker.ActiveInHierarchy));
    }

    private class Dummy(float width) : IHealth
    {
        public Node Node { get; } = new();
        /// <summary>
        /// Reading health throws, which holds the search to position and width.
        /// </summary>
        public HealthHandler HealthHandler => throw new NotSupportedException();
        public float DamageRadiusModifier => width;

        public void GetDamage(int damage) { }

        public void Death() { }
    }

    private sealed class Building(float width) : Dummy(width);
}
