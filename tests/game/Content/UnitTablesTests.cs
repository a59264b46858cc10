/*
 * Cross-checks the spider, human, camp and zone tables with the world layout, the balance settings
 * and the objects that a running game builds from them. The tables are loaded once and shared by
 * all the tests, which only read them. Find links a zone's block to its camp by type and variant,
 * and the last test stages deaths in a live game.
 */
namespace Broodkeeper.Tests;

public sealed class UnitTablesTests
{
    private static readonly SpiderTable Spiders = Content.Load<SpiderTable>("Data/Units/Spiders.json");
    private static readonly HumanSettings Humans = Content.Load<HumanSettings>("Data/Units/Humans.json");
    private static readonly CampSettings[] Camps = Content.Load<CampSettings[]>("Data/World/Camps.json");
    private static readonly Dictionary<Biome, ZoneSettings> Zones = Content.Load<Dictionary<Biome, ZoneSettings>>(
        "Data/World/Zones.json"
    );

    [Fact]
    public void Every_spider_kind_is_grouped_priced_named_and_can_be_laid()
    {
        using var game = new GameRun();
        var grouped = game.Manager.ArmyController.GroupsData.SelectMany(group => group.SpiderModels).ToList();
        // The first spider type belongs to no group; each of the others must appear in exactly
        // one.
        Assert.Equal(Enum.GetValues<SpiderType>().Skip(1), grouped.Select(model => model.Type).Order());
        // Only the first grouped model starts at level 0 or above; all the rest start below zero.
        Assert.Equal([grouped[0]], grouped.Where(model => model.Level >= 0));
        Assert.Equal((SpiderType.Warrior, 0), (grouped[0].Type, Spiders.Hatchling.RequiredSlots));
        Assert.Equal(4, game.Manager.ArmyController.GroupsData.Count());
        Assert.Distinct(grouped.Select(model => model.BaseEggMesh));
        Assert.DoesNotContain(game.All<CagedSpider>(), captive => captive.Type == SpiderType.ScorpionRecruit);
        Assert.True(Spiders[SpiderType.Knight].UnlockLevel <= 3);
        Assert.Equal(1, game.Manager.SpidersPrices.GetPrice(SpiderType.Knight, -1, Currency.Mutagen));
        Assert.All(
            grouped.Cast<SpiderFighterModel>(),
            model =>
            {
                // Prices are asked for at the level being left, so they start at -1, for the
                // unlock, and stop one short of the maximum.
                for (var level = -1; level < model.MaxLevel; level++)
                    Assert.True(game.Manager.SpidersPrices.GetPrice(model.Type, level, Currency.Mutagen) > 0);
                Assert.InRange(model.AttackRadius, 1, model.DetectingRadius);
                Assert.True(model.HatchingTime > 0 && model.GetHealth() > 0);
                Assert.NotEqual(model.LocalizedName, model.LocalizedDescription);
                Assert.NotNull(game.Units.GetChildConfig(model.Type));
            }
        );
    }

    [Fact]
    public void Every_human_kind_costs_something_and_is_slower_than_the_player()
    {
        var player = PlayerTables.Settings();
        // Speed acts as a push against drag, so it is divided by mass times drag before it is
        // compared with a human's: 300 with a mass of 2 and a drag of 10 gives 15.
        var speed = player.StarterParameters.Single(each => each.ParameterType == PlayerUpgrade.Parameter.Speed).Value;
        Assert.All(
            Enum.GetValues<HumanType>().Select(type => Humans[type]),
            kind =>
                Assert.True(
                    kind.BalanceSettings.Strength >= 1
                        && kind.MovementSettings.Speed < speed / (player.Mass * player.Drag)
                )
        );
    }

    [Fact]
    public void Every_block_has_slots_of_its_own_and_camps_to_put_in_them()
    {
        using var game = new GameRun();
        foreach (var layout in WorldLayout.Zones)
        {
            var zone = Zones[layout.Biome];
            // Slot numbers are resolved through the layout first, so two blocks may not share a
            // place even under different numbers.
            Assert.Distinct(zone.Blocks.SelectMany(block => block.Slots).Select(slot => layout.Slots[slot]));
            Assert.All(zone.Blocks, block => Assert.InRange(block.MaxCampsCount, 1, block.Slots.Count));
            // Asks the pool for the plain form of each camp; IsNotType then rejects one that is
            // exactly a NotifiedCamp.
            Assert.All(
                zone.Blocks,
                block =>
                    Assert.IsNotType<NotifiedCamp>(
                        Assert.IsAssignableFrom<Camp>(
                            PoolManager.Instance.GetItem(zone.CampsType, block.Variant, false)
                        )
                    )
            );
        }
        foreach (var visitor in Enum.GetValues<CampType>().Except([CampType.Scorpions]))
            Assert.IsType<NotifiedCamp>(PoolManager.Instance.GetItem(visitor, CampVariant.Small, isNotified: true));
        // The first argument is the required subset: the meadow must have at least these two
        // variants and may have more.
        Assert.Superset(
            new HashSet<CampVariant> { CampVariant.Small, CampVariant.Lab },
            Zones[Biome.Meadow].Blocks.Select(block => block.Variant).ToHashSet()
        );
        Assert.Distinct(Camps.Select(camp => (camp.Type, camp.Variant)));
        Assert.Single(Camps, camp => camp.HasBoss);
        Assert.Contains(RewardType.HealPotion, Find(CampType.Default, CampVariant.Small).Hall.Rewards);
    }

    [Fact]
    public void Full_camps_leave_room_for_civilians_and_every_wave_sends_somebody()
    {
        using var host = new TestHost();
        var balance = BalanceSettings.Instance;
        // The worst case: every block of every zone at its camp limit, each camp with as many
        // units as its strength can buy.
        var everyone = Zones.Values.Sum(zone =>
            zone.Blocks.Sum(block => block.MaxCampsCount * MostUnits(Find(zone.CampsType, block.Variant)))
        );
        // Ten places below the unit limit must stay free even then.
        Assert.InRange(everyone, 0, balance.MaxUnitsCount - 10);

        // The weakest strength is the hardest case. The cast truncates the multiplied strength,
        // 7.5 to 7, before the division, so the fraction is lost first.
        foreach (var camp in Camps)
            if (camp.Waves is { } waves)
                Assert.True(
                    (int)(camp.Strength.Min() * waves.PowerMultiplier) / balance.IterationInterval * waves.TimeStep >= 1
                );

        // Spending the highest strength on the cheapest guard gives the most guards, rounded up:
        // 10 at a cost of 3 makes (10 + 2) / 3 = 4. Without listed guards the cost falls back to
        // 1, and without strengths the count is 0. The three structures count towards the same
        // limit.
        static int MostUnits(CampSettings camp)
        {
            const int Structures = 3;
            var cheapest = camp.Guards.Select(type => Humans[type].BalanceSettings.Strength).DefaultIfEmpty(1).Min();
            var guards = (camp.Strength.DefaultIfEmpty().Max() + cheapest - 1) / cheapest;
            return Structures + guards + camp.Laborants + camp.Scorpions + (camp.HasBoss ? 1 : 0);
        }
    }

    [Fact]
    public void Whatever_spills_a_reward_stays_in_the_world_for_the_longest_spill()
    {
        using var game = new GameRun().Quiet();
        game.Manager.ZonesManager.TutorialSpawn(CampVariant.Small);
        var camp = Assert.Single(game.Active<NotifiedCamp>());
        Walker[] units =
        [
            game.Place(Enum.GetValues<HumanType>()[0], Staging.Field),
            game.Place<Scorpion>(Staging.Field),
            game.Place<ScorpionRaider>(Staging.Field),
            game.Place<ScorpionBoss>(Staging.Field),
        ];
        game.Step();
        // Collected while everything still stands, so the same providers can be checked after the
        // deaths.
        var providers = units
            .Select(unit => unit.Node)
            .Append(camp.Node)
            .SelectMany(node => node.GetInChildren<Provider>())
            .ToList();

        camp.CoreStructures[0].Slay();
        Array.ForEach(units, Staging.Slay);
        // Stops 0.1 short of twice the longest duration, a moment at which every provider must
        // still be active.
        game.Run(2 * Provider.MAX_DURATION - 0.1f);

        // Without this, an empty list would let the next check pass without testing anything.
        Assert.NotEmpty(providers);
        Assert.All(providers, provider => Assert.True(provider.Node.ActiveInHierarchy, provider.Node.Parent?.Name));
    }

    /// <summary>
    /// Throws when a pair is missing or listed twice, so each block's type and variant must have
    /// exactly one camp entry.
    /// </summary>
    private static CampSettings Find(CampType type, CampVariant variant) =>
        Camps.Single(camp => camp.Type == type && camp.Variant == variant);
}
