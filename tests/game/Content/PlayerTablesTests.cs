/*
 * Holds the player's branches, upgrade rows and starting settings to the rules that the game
 * builds on. The tables are loaded afresh for each test, and the small helpers at the end combine
 * them: Best joins a starting value with its upgrade row to give the value at full upgrade. The
 * tree is read as a root at index 0 followed by its leaves, an order that the first test pins.
 */
using static Broodkeeper.Players.PlayerUpgrade;

namespace Broodkeeper.Tests;

public sealed class PlayerTablesTests : TestHost
{
    private readonly BranchData[] _tree = PlayerTables.Branches();
    private readonly PlayerUpgrade[] _upgrades = PlayerTables.Upgrades();
    private readonly PlayerSettings _settings = PlayerTables.Settings();

    private Branch Root => _tree[0].Branch;
    private IEnumerable<Branch> Leaves => _tree.Skip(1).Select(data => data.Branch);

    [Fact]
    public void The_root_mutates_at_level_5_into_venom_or_spikes_and_experience_only_rises()
    {
        Assert.Equal((0, true, 5), (Root.Id, Root.IsRoot, Root.PlayerLevels.Length));
        Assert.Equal([1, 2], Root.ChildrenIds);
        Assert.Equal(Root.ChildrenIds, Leaves.Select(leaf => leaf.Id));
        Assert.IsType<SpikesMutation>(_tree[2]);
        foreach (var leaf in Leaves)
        {
            Assert.Equal((0, false), (leaf.ParentId, leaf.HasChildren));
            Assert.True(leaf.PlayerLevels.Length >= 4);
            // Experience must rise strictly from the root on into each leaf: a run of 0, 10, 10
            // loses a value to Distinct and fails.
            var thresholds = Root.PlayerLevels.Concat(leaf.PlayerLevels).Select(level => level.Experience).ToList();
            Assert.Equal(thresholds.Distinct().Order(), thresholds);
            Assert.All(
                Enum.GetValues<Parameter>(),
                kind => Assert.True(leaf.GetModifier(kind) >= Root.GetModifier(kind))
            );
            // Along with the root's zero checked further down, this leaves the starting value and
            // upgrades as the only sources in Best for capacity.
            Assert.Equal(0, leaf.GetModifier(Parameter.Capacity));
        }
    }

    [Fact]
    public void Every_level_that_is_played_and_no_other_has_a_skin_a_portrait_and_its_texts()
    {
        Localization.Current.Load("Strings", "en", "es", "ru");
        var played = 0;
        foreach (var branch in _tree.Select(data => data.Branch))
        {
            Assert.DoesNotContain(
                "Mutation_",
                branch.LocalizedBranchName + branch.LocalizedBranchName2 + branch.LocalizedBranchDescription
            );
            Assert.True(File.Exists(Content.PathOf($"Sprites/{branch.Icon.Name}.svg")));
            // The root's level 0 is not counted as played, while a leaf is played from its level
            // 0.
            for (var level = branch.IsRoot ? 1 : 0; level <= branch.MaxLevel; level++)
            {
                // Skins and portraits count levels across the whole tree. The root has five
                // entries, so a leaf's level 0 is overall level 5 and its level 2 is 7.
                var overall = level + (branch.IsRoot ? 0 : Root.PlayerLevels.Length);
                Assert.Contains(
                    PlayerSkins.All,
                    skin => (skin.MutationBranchId, skin.PlayerLevel) == (branch.Id, overall)
                );
                Assert.Equal(Portraits.Player(branch.Id, overall), branch.PlayerLevels[level].SpiderIcon);
                played++;
            }
        }
        // A skin for a level that is never played would only cost a portrait at every start.
        Assert.Equal(played, PlayerSkins.All.Count);
    }

    [Fact]
    public void Each_parameter_has_one_row_priced_at_every_level()
    {
        // The last parameter in the enum has no upgrade row. Comparing the sorted types also rules
        // out duplicate rows.
        Assert.Equal(Enum.GetValues<Parameter>().SkipLast(1), _upgrades.Select(row => row.Type).Order());
        foreach (var row in _upgrades)
        {
            Assert.True(File.Exists(Content.PathOf($"Sprites/{row.Icon.Name}.svg")));
            Assert.Distinct(row.UpgradePrice.Select(price => price.PriceCurrency));

            // The upgrades dialog shows every price whether it is charged or not; the army's dialog shows just one.
            var charged = row.ShowInUpgradeDialog ? row.UpgradePrice.Length : 1;
            // MaxLevel is left out because prices are asked for at the level being upgraded from:
            // a maximum of 3 needs prices at 0, 1 and 2.
            for (var level = 0; level < row.MaxLevel; level++)
                Assert.Equal(charged, row.UpgradePrice.Count(price => price.IsChargedAt(level)));
        }
        Assert.Equal(
            Currency.Meat,
            Row(Parameter.ArmySize).UpgradePrice.Single(price => price.IsChargedAt(0)).PriceCurrency
        );
    }

    [Fact]
    public void Parameters_stay_within_what_the_rules_and_the_body_allow()
    {
        Assert.Equal((1, 0), (Row(Parameter.Capacity).IncreaseValue, Root.GetModifier(Parameter.Capacity)));
        // The full capacity must fit both the body's cocoon points and the barn, with four barn
        // places to spare.
        Assert.InRange(
            Best(Parameter.Capacity),
            1,
            Math.Min(PlayerBuilder.CocoonPoints, NestLayout.BarnPlaces.Count - 4)
        );
        // A fully upgraded time must be shorter than the starting one yet at least 1, so the step
        // is negative: 10 with four steps of -2 ends at 2.
        Assert.InRange(Best(Parameter.Cocooning_time), 1, Starter(Parameter.Cocooning_time) - 1);
        Assert.InRange(Best(Parameter.Weaving_time), 1, Starter(Parameter.Weaving_time) - 1);
        Assert.Equal(0, Row(Parameter.Speed).IncreaseValue % 10);
        Assert.True(Starter(Parameter.Regeneration) > 0);
    }

    private PlayerUpgrade Row(Parameter parameter) => _upgrades.Single(row => row.Type == parameter);

    /// <summary>
    /// Single throws when a parameter is missing from the starting settings or listed twice.
    /// </summary>
    private int Starter(Parameter parameter) =>
        _settings.StarterParameters.Single(entry => entry.ParameterType == parameter).Value;

    private int Best(Parameter parameter) =>
        Starter(parameter) + Row(parameter).MaxLevel * Row(parameter).IncreaseValue;
}
