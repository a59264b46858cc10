/*
 * Checks the nest's price table and fixed layout against each other and against a running nest.
 * The first two tests need only loaded data and layout constants; the third resumes a game with
 * everything built and asks the navigator for paths.
 */
namespace Broodkeeper.Tests;

public sealed class NestTableTests
{
    [Fact]
    public void The_prices_are_ones_that_the_save_can_hold()
    {
        var table = NestTable.Load();
        var model = Content.Load<OvipositorModel>("Data/Nest/Ovipositor.json");

        Assert.Equal([true, false], table.EarlyHavens.Select(terms => terms.StartArea));
        Assert.All([.. table.EarlyHavens, table.Ovipositor], terms => Assert.Equal(0, terms.MutagenPrice));
        // The first early haven is left out, so its meat price may be zero.
        Assert.All(
            [table.EarlyHavens[1], table.Ovipositor, .. table.Towers.Select(tower => tower.Terms)],
            terms => Assert.True(terms.MeatPrice > 0)
        );
        Assert.Equal(NestLayout.Towers.Count, table.Towers.Count);
        Assert.Equal(NestData.StartingSlots, model.StartSlotsCount);
        // Haven 0 has no price entry: with three havens the ids must be 1 and 2, in that order.
        Assert.Equal(Enumerable.Range(1, NestLayout.Havens.Count - 1), model.NestPrices.Select(price => price.NestID));
        Assert.All(model.NestPrices, haven => Assert.Contains(haven.Prices, price => price.Count > 0));
        // The bound is the square of twice the web radius, so the table's distance is held to a
        // squared scale: a radius of 3 requires more than 36.
        Assert.True(table.WebVisibilityDistance > 4 * NestLayout.WebRadius * NestLayout.WebRadius);
        Assert.InRange(table.GeneratorCooldown, 1, 3599);
    }

    [Fact]
    public void The_player_can_stand_in_one_action_area_at_a_time()
    {
        const float Gap = 1;
        (Vector3 Centre, float Radius)[] areas =
        [
            (NestLayout.Barn, NestLayout.BarnRadius),
            (NestLayout.Hole, NestLayout.HoleTriggerRadius),
            (NestLayout.HealZone, NestLayout.HealZoneRadius),
            (NestLayout.Ovipositor, NestLayout.OvipositorTriggerRadius),
            (NestLayout.OvipositorPad, NestLayout.PadRadius),
            (NestLayout.DoorStartPoint, 0),
            .. NestLayout.Havens.Select(place => (place, NestLayout.PadRadius)),
            .. NestLayout.Towers.Select(place => (place, NestLayout.TowerTriggerRadius)),
            .. NestLayout.Webs.Select(place => (place, NestLayout.WebRadius)),
        ];

        foreach (var area in areas)
        {
            Assert.InRange(area.Centre.Length() + area.Radius, 0, 25);
            // Every area matches itself, at distance 0, so a single match means that no other
            // comes within the gap. The gap also lets the door point, whose radius is 0, match
            // itself.
            Assert.Single(
                areas,
                other => Vector3.Distance(area.Centre, other.Centre) < area.Radius + other.Radius + Gap
            );
        }
    }

    [Fact]
    public void The_origin_the_barn_and_the_ground_round_each_haven_stay_clear_in_a_full_nest()
    {
        // Unlocking the ovipositor and listing every tower puts all the obstacles in place before
        // paths are sought.
        using var game = NestSteps.Resume(nest =>
            (nest.ovipositor.isLocked, nest.towers) = (
                false,
                [.. NestLayout.Towers.Select((_, id) => new NestData.TowerData { id = id })]
            )
        );
        Vector3[] places =
        [
            Vector3.Zero,
            .. game.All<BarnCocoon>().Select(cocoon => cocoon.Node.Position.Flat),
            .. NestLayout.Havens.SelectMany(haven =>
                Enumerable.Range(0, 8).Select(i => haven.GetPointInRadius(45 * i, 2))
            ),
        ];

        List<Vector3> path = [];
        foreach (var place in places)
        {
            Navigator.Instance.FindPath(NestLayout.DoorStartPoint, place, path);
            // A path that ends short of its goal shows a blocked place, so only the last point
            // matters.
            Assert.InRange(Vector3.Distance(path[^1], place), 0, 0.1f);
        }
        Assert.Equal(-Vector3.UnitX, (NestLayout.DoorStartPoint - NestLayout.PlayerStart).Normalized);
    }
}
