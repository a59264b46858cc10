/*
 * Checks how upgrade prices, levels, experience and mutation branches grow, and that they come
 * back the same from a save. The price test works on a bare PlayerUpgrade, while the others run a
 * game and read its experience and mutations. Restart replaces the running objects, so state is
 * fetched again from the GameRun afterwards. Levels are counted through the whole tree: the root
 * ends at 4, and a leaf goes on from 5 to 9.
 */
using static Broodkeeper.Players.PlayerUpgrade;

namespace Broodkeeper.Tests;

public sealed class ProgressionTests
{
    /// <summary>
    /// Prices are cut to whole numbers at each step and the next one builds on the cut value: 225
    /// gives 337.5, kept as 337, and that gives 505.5, kept as 505. Without the cut in between it
    /// would be 506. In the second row levels 0 to 2 cost the base price, level 3 costs 150, and
    /// from level 4 the price stays at 225.
    /// </summary>
    [Theory]
    [InlineData(0, 10, new[] { 100, 150, 225, 337, 505 })]
    [InlineData(2, 3, new[] { 100, 100, 100, 150, 225, 225 })]
    public void A_price_is_the_same_whether_its_levels_were_bought_or_loaded(int from, int to, int[] prices)
    {
        var price = new Price
        {
            PriceCurrency = Currency.Meat,
            FromLevel = from,
            ToLevel = to,
            BasePrice = 100,
            PriceModifier = 1.5f,
        };
        var row = new PlayerUpgrade
        {
            Type = Parameter.Damage,
            AvailableFromLevel = 1,
            MaxLevel = 10,
            IncreaseValue = 1,
            Icon = Icons.Fangs,
            UpgradePrice = [price],
        };
        row.Init(0);

        foreach (var (level, expected) in prices.Index())
        {
            // The first check sees the price that LevelUp led to, or the starting one at level 0;
            // the second sees the price computed afresh by Init for the same level, as after
            // loading.
            Assert.Equal(expected, price.Value);
            row.Init(level);
            Assert.Equal(expected, price.Value);
            row.LevelUp();
        }
    }

    /// <summary>
    /// A level too high or too low goes to the nearest end of its branch, which is 4 at the root
    /// and 9 on branch 2. An unknown branch, such as 7, falls back to the root at level 1, and its
    /// saved level is dropped.
    /// </summary>
    [Theory]
    [InlineData(0, 99, 0, 4)]
    [InlineData(0, -3, 0, 1)]
    [InlineData(2, 99, 2, 9)]
    [InlineData(7, 3, 0, 1)]
    public void Saved_numbers_outside_the_tables_are_brought_into_them(int id, int level, int loadedId, int loadedLevel)
    {
        using var game = GameRun.At(
            1,
            0,
            save: data =>
            {
                data.player.currentBranchId = id;
                data.player.mutationBranches = [new() { id = id, level = level }];
                // An upgrade level beyond its table has to end as the highest one.
                data.player.parameterUpgrades =
                [
                    new() { parameterType = Parameter.Capacity, parameterLevel = int.MaxValue },
                ];
            }
        );
        game.WaitForControl();

        Assert.Equal((loadedId, loadedLevel), (game.Manager.Mutations.CurrentBranch.Id, game.Player.Model.Level));
        Assert.True(game.Player.Upgrades.GetUpgrade(Parameter.Capacity)?.IsMax);
        Assert.True(game.Manager.Mutations.GetAllSavedBranchesData().Count <= 2);
    }

    [Fact]
    public void A_gain_raises_one_level_at_a_time_and_a_death_costs_a_quarter_of_the_level_at_most()
    {
        using var game = GameRun.At(1, 0);
        game.WaitForControl();
        var (experience, root) = (game.Player.Experience, game.Manager.Mutations.CurrentBranch);
        var (start, end) = (root.GetLevelExperience(2), root.GetLevelExperience(3));

        // The sum is already past the start of level 3, yet this single gain gives only level 2.
        // The next gain, of one point, brings level 3.
        experience.Add(end - 2);
        Assert.Equal(2, experience.Level);
        experience.Add(1);
        Assert.Equal(3, experience.Level);

        experience.ResetExperience();
        // A death takes a quarter of the level's span. With a start of 100 and an end of 200, 199
        // falls to 174.
        Assert.Equal(end - 1 - (end - start) / 4, root.Experience);
        // Further deaths go 149, 124 and then stop at 100, since the fourth would lead to 99:
        // experience never drops below the level's start, and the level is kept.
        for (var death = 0; death < 5; death++)
            experience.ResetExperience();
        Assert.Equal((3, start), (experience.Level, root.Experience));
    }

    [Fact]
    public void Experience_stops_at_the_end_of_a_leaf()
    {
        using var game = PlayerSteps.OnBranch(1, level: 4);
        var experience = game.Player.Experience;

        // The first gain overshoots the last level by far, and the second tries to add to a full
        // bar; both must leave the experience at its maximum.
        experience.Add(1_000_000);
        experience.Add(5);

        Assert.Equal((9, experience.MaxLevelExperience), (experience.Level, experience.Experience));
    }

    [Fact]
    public void Size_reach_and_bought_upgrades_are_the_same_after_a_restart()
    {
        using var game = GameRun.At(1, 0, level: 3);
        game.WaitForControl();
        var (health, heal) = (game.Player.HealthHandler.MaxHealth, game.Player.HealthHandler.Heal);
        // Hurt before the upgrade, to show that more maximum health raises the current health by
        // the same 20 but does not heal the wound: 100 would go to 70 and then to 90.
        game.Player.GetDamage(30);
        foreach (var parameter in (Parameter[])[Parameter.Health, Parameter.Regeneration, Parameter.Capacity])
            game.Player.Upgrades.UpgradeLevelUp(parameter);
        Assert.Equal((health + 20 - 30, heal + 1), (game.Player.HealthHandler.Health, game.Player.HealthHandler.Heal));
        game.GainLevel();
        // Time for the change of size to finish, so that the measure holds final values.
        game.Run(4);
        var before = Measure();

        game.Restart();
        game.WaitForControl();

        Assert.Equal(before, Measure());
        Assert.Equal(1.16f, game.Player.Node.LocalScale.X, 0.001f);
        Assert.Equal(8 * 1.36f, game.Player.Model.DetectionRadius, 0.001f);
        Assert.Equal(4, game.LoadUp());

        // Reads through game.Player on each call, so after the restart it measures the new player.
        // The tuple is compared by value even though it is boxed.
        object Measure() =>
            (game.Player.Node.LocalScale, game.Player.HealthHandler.MaxHealth, game.Player.HealthHandler.Heal);
    }

    [Fact]
    public void A_sibling_keeps_its_own_progress_across_switches_and_restarts()
    {
        using var game = GameRun.At(1, 0, level: 4);
        game.WaitForControl();
        game.GainLevel();
        game.ChooseBranch(0);
        var mutations = game.Manager.Mutations;
        // With branch 1 chosen, the sibling on offer is branch 2, untouched: level 0 and no
        // progress.
        Assert.Equal((5, (2, 0, 0f)), (mutations.Level, mutations.GetAvailableBranchForSwitch()));

        game.GainLevel();
        // Half of the span between the level's lower and upper bound, which is the 0.5 expected
        // after the restart.
        game.Player.Experience.Add((game.Player.Experience.MaxLevelExperience - mutations.MinLevelExperience) / 2);
        mutations.ChangeBranch(2, showLevelUpText: false);
        game.Restart();

        mutations = game.Manager.Mutations;
        var (id, level, progress) = mutations.GetAvailableBranchForSwitch();
        // Now branch 2 is in use, at its first level, 5. The sibling on offer is branch 1, which
        // still has the one level gained on it, with its half-filled bar.
        Assert.Equal((5, 1, 1), (mutations.Level, id, level));
        Assert.Equal(0.5f, progress, 0.01f);
    }
}
