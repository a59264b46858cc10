/*
 * Follows zones and their camps through a running game: opening by level, refilling over time,
 * falling, being reused and surviving a restart. Most tests start a GameRun from prepared save
 * data, strike a camp's first core structure or the boss, and advance the game by measured seconds
 * to check what has happened by then. Camps and the boss are looked up among the active objects,
 * and a camp object can return for a second life, so identity matters as much as state.
 */
namespace Broodkeeper.Tests;

public sealed class ZoneTests
{
    /// <summary>
    /// Serves both as the index into the zone lists and as the id found in the save.
    /// </summary>
    private const int Forest = 1;

    /// <summary>The zone of the boss's camp.</summary>
    internal const int Desert = 4;

    [Fact]
    public void A_level_up_opens_the_forest_whose_fence_sinks_and_whose_camps_appear()
    {
        using var game = GameRun.At(1, 0, level: 2);
        game.Run(4);
        var forest = game.Manager.ZonesManager.Zones[Forest];

        // Adds exactly what is missing to the maximum, so one level is gained.
        game.Player.Experience.Add(game.Player.Experience.MaxLevelExperience - game.Player.Experience.Experience);
        game.RunUntil(() => forest.IsEnabled, 10);
        // The fence still stands 6.9 seconds after the opening and has gone at 8.5, so sinking and
        // the camps' arrival must fall between the two. A missing fence would give null and fail
        // the checks, not slip through.
        game.Run(6.9f);
        Assert.Equal((0, 0), (forest.Fence?.Palisade.Position.Y, game.Active<Camp>().Count));
        game.Run(1.6f);

        Assert.False(forest.Fence?.Palisade.ActiveSelf);
        Assert.Equal(
            [CampVariant.Small, CampVariant.Small, CampVariant.Bonus],
            game.Active<Camp>().Select(camp => camp.Variant).Order()
        );
        Assert.Equal([0, Forest], game.Saved.zones?.Select(zone => zone.id));
    }

    [Fact]
    public void A_zone_whose_level_was_reached_but_never_saved_is_opened_filled_and_saved_at_load()
    {
        // Only the first zone is in the save, although level 3 is enough for the forest as well.
        using var game = GameRun.At(1, 0, level: 3, data => data.zones = [new()]);
        game.Run(2);
        // The forest is filled during the first sitting, so the second shows that it was saved and
        // is not filled again: two small camps and a bonus camp make three, not six.
        game.Restart();
        game.Run(2);
        Assert.Equal((2, 1), (game.Saved.zones?[Forest].sml, game.Saved.zones?[Forest].bonus));
        Assert.Equal(3, game.Active<Camp>().Count);
    }

    /// <summary>
    /// The save holds 20 seconds still to wait, and the time away is taken off: 10 seconds away
    /// leave 10, while 30 leave 0 and not a negative wait.
    /// </summary>
    [Theory]
    [InlineData(2, 30, 0)]
    [InlineData(2, 10, 10)]
    [InlineData(2, null, 50)] // an unreadable date: the whole cooldown
    [InlineData(1, 30, null)] // before the quest line has introduced camps
    public void The_refill_countdown_goes_on_while_the_game_is_closed(int block, int? secondsAway, int? expectedWait)
    {
        using var game = new GameRun(prepare: test =>
        {
            var data = new SaveData { version = Game.Version, zones = [new() { smlTime = 20 }] };
            (data.quest.blockID, data.quest.questID, data.player.mutationBranches[0].level) = (block, 1, 2);
            // The stamp must be taken before the clock is moved on below, because the difference
            // between the two is the time away.
            data.time.offline = secondsAway is null ? "soon" : TimeData.Now();
            test.Host.Prefs.SetString(SaveDataObjectPrefs.PREFS_KEY, Json.Write(data));
            ((SteppedClock)test.Host.Clock).Advance(TimeSpan.FromSeconds(secondsAway ?? 0));
        });
        var loaded = Time.Now;
        game.Player.StopRoutines();

        // Where no camp is expected, the condition itself ends the wait 55 seconds after loading,
        // within the limit of 60. The range below is then 49.5 to 55.5, so a camp that came
        // earlier would fail that row.
        game.RunUntil(() => game.Manager.ZonesManager.CampsCount > 0 || Time.Now > loaded + 55, 60);

        // The loading screen's seconds count as time away too.
        Assert.InRange(Time.Now - loaded, (expectedWait ?? 55) - 5.5, (expectedWait ?? 55) + 0.5);
    }

    [Fact]
    public void A_camp_falls_with_its_hall_over_its_ruins_and_when_reused_stands_whole_and_sends_waves_again()
    {
        using var game = GameRun.At(1, 0, level: 2).Quiet();
        // The player has to outlive the waves of both rounds. The maximum is raised first so that
        // the reset fills up to it.
        game.Player.HealthHandler.SetMaxHealth(100_000);
        game.Player.HealthHandler.ResetHealth();
        var (zones, heard) = (game.Manager.ZonesManager, new List<object>());
        game.Manager.EventsManager.OnActionWithParam += heard.Add;

        for (var life = 1; life <= 2; life++)
        {
            zones.TutorialSpawn(CampVariant.Small);
            var camp = Assert.Single(game.All<NotifiedCamp>(), camp => camp.Type == CampType.Default);
            Assert.All(
                camp.Structures,
                structure => Assert.True(structure.HealthHandler.IsFull && structure.Node.Position.Y == 0)
            );
            Assert.Equal(2, game.Active<Human>().Count(human => human.PresetUnit));
            // In the second round this also shows that the ruins left by the first are gone once
            // the camp stands again.
            Assert.Empty(RuinsUnder(camp));
            // Camp guards are preset, so only a wave human counts here, and it must have come
            // within four units of the player, 16 being the square.
            game.RunUntil(
                () =>
                    game.Active<Human>()
                        .Any(human => !human.PresetUnit && human.Node.GetSqrDistance(game.Player.Node) < 16),
                65
            );

            camp.CoreStructures[0].Slay();
            // The list is kept across both rounds. In the second the count reaches 2 only if the
            // same camp object was reused and announced its fall again.
            Assert.Equal(life, heard.Count(action => action == camp));
            Assert.All(camp.Structures, structure => Assert.True(structure.HealthHandler.IsDead));
            // The ruins rise out of the ground while the buildings sink, and stand before the grounds go.
            game.Run(1.5f);
            Assert.Equal(4, RuinsUnder(camp).Count());
            Assert.All(RuinsUnder(camp), piece => Assert.InRange(piece.Node.Position.Y, -2.5f, -0.5f));
            game.Run(1.9f);
            Assert.All(RuinsUnder(camp), piece => Assert.Equal(0, piece.Node.Position.Y, 0.01f));
            // Counted from the fall, the checks come at 1.5, 3.4, 4.9 and 5.1 seconds, so the camp
            // must give up its place between the last two while its ruins stay.
            game.Run(1.5f);
            Assert.Equal(1, zones.CampsCount);
            game.Run(0.2f);
            Assert.Equal((0, false), (zones.CampsCount, camp.Node.ActiveSelf));
            Assert.Equal(4, RuinsUnder(camp).Count());
            Assert.NotEmpty(game.Active<Meat>());
            // Guards are cleared too, or those left over would spoil the count of two at the start
            // of the next round.
            game.Units.ClearHumans(Vector3.Zero, float.MaxValue, withPreset: true);
            Assert.Equal(0, game.Units.HumansCount);
        }

        IEnumerable<MeshRenderer> RuinsUnder(Camp camp) =>
            game.Active<MeshRenderer>()
                .Where(piece => piece.Node.Name.StartsWith("Ruined") || piece.Node.Name == "Cold hearth")
                .Where(piece => piece.Node.GetSqrDistance(camp.Node) < 64);
    }

    [Fact]
    public void The_tutorials_camp_offers_a_potion_until_another_camp_falls_and_a_bonus_camp_always_does()
    {
        using var game = GameRun.At(2, 0, level: 2, data => data.zones = [new() { bonus = 1, lab = 1 }]).Quiet();
        game.RunUntil(() => game.Active<NotifiedCamp>().Count > 0);
        // Three kinds of camp stand here, but only the tutorial's and the bonus camp show a
        // potion; the lab camp adds none.
        Assert.Equal(2, PotionsShown());

        game.Active<Camp>().Single(camp => camp.Variant == CampVariant.Lab).CoreStructures[0].Slay();
        game.Run(5.1f);

        // The remaining potion is the bonus camp's, since the tutorial camp's hall is checked next
        // and must no longer offer one.
        Assert.Equal(1, PotionsShown());
        Assert.DoesNotContain(
            game.Active<NotifiedCamp>()[0].CoreStructures[0].Providers,
            reward => reward.Type == RewardType.HealPotion
        );

        int PotionsShown() => game.Active<CampRewardElement>().Count(element => element.Type == RewardType.HealPotion);
    }

    [Fact]
    public void The_bosss_defeat_fells_its_camp_and_once_confirmed_keeps_recruits_across_a_restart()
    {
        using var game = WithBoss();
        var camp = game.Active<BossCamp>().Single();
        // The search starts at a camp structure, so that structure would be the nearest thing of
        // all; while the boss lives it must not be chosen.
        Assert.IsNotType<CampStructure>(game.Units.GetNearestTarget(camp.CoreStructures[0].Node, Fraction.Human, 50));

        game.Units.Boss?.Slay();
        game.Run(1.5f);
        // The camp dies with the boss at once, but the defeat counts only after the dialog's
        // button has been tapped.
        Assert.Equal((true, false), (camp.IsDead, game.Units.IsBossDefeated));
        game.Tap(game.The<RewardDialog>().Node.Tree().OfType<Button>().Last(button => button.IsUsable));
        game.RunUntil(() => game.Units.IsBossDefeated, 3);
        game.Units.RecruitModel.IncreaseLevel();
        game.Place(SpiderType.ScorpionRecruit, Vector3.Zero);

        game.Restart();

        // The recruits' level starts again from 0 after the restart, whereas the defeat and the
        // placed recruit are kept.
        Assert.Equal((true, 0), (game.Units.IsBossDefeated, game.Units.RecruitModel.Level));
        Assert.Single(game.Active<ScorpionRecruit>());
        game.Units.Boss?.Slay();
        game.Run(1);
        Assert.False(game.Manager.GamePaused);
    }

    [Fact]
    public void The_bosss_wounds_last_into_the_next_sitting_but_never_kill_him()
    {
        using var game = WithBoss();
        var health = game.Units.Boss!.HealthHandler;
        health.ChangeHealth(-1000);

        game.Restart();
        game.Run(1);

        // The restart brings a new boss, so the handler has to be fetched again; the old one
        // belongs to the earlier sitting.
        health = game.Units.Boss!.HealthHandler;
        Assert.Equal(health.MaxHealth - 1000, health.Health);
        game.Kill();
        game.Run(1);
        Assert.Equal(health.MaxHealth - 1000, game.Units.Boss!.HealthHandler.Health);

        // The boss has the maximum less 1000 left, so taking the maximum less 1001 leaves exactly
        // 1, the smallest wound state that must survive a restart.
        game.Units.Boss!.HealthHandler.ChangeHealth(-(health.MaxHealth - 1001));
        game.Restart();
        game.Run(1);
        Assert.Equal(1, game.Units.Boss!.HealthHandler.Health);
    }

    [Fact]
    public void A_boss_that_outlived_its_camp_does_not_take_the_next_one_with_it()
    {
        using var game = WithBoss();
        var (camp, survivor) = (game.Active<BossCamp>().Single(), game.Active<ScorpionBoss>().Single());
        camp.CoreStructures[0].Slay();
        game.Manager.ZonesManager.Zones[Desert][CampVariant.Bonus]?.SpawnCamp();
        // The same camp object is raised again, so its IsDead turning false marks the start of its
        // second life, with the first boss still alive.
        game.RunUntil(() => !camp.IsDead);

        survivor.Slay();

        Assert.False(camp.IsDead);
        // The old boss's death must not clear the entry of the boss that came with the new camp.
        Assert.NotNull(game.Units.Boss);
    }

    [Fact]
    public void A_camp_pushes_out_the_player_it_lands_on_and_its_hearth_blocks_until_it_has_fallen()
    {
        using var game = GameRun.At(1, 0, level: 2).Quiet();
        game.Manager.ZonesManager.TutorialSpawn(CampVariant.Small);
        game.Units.ClearHumans(Vector3.Zero, float.MaxValue, withPreset: true);
        var camp = game.Active<Camp>().Single();
        var (hall, hearth) = (camp.CoreStructures[0].Node.Position, camp.Node.TransformPoint(CampArt.Hearth));
        game.Run(1);

        Assert.InRange(PushedFrom(hall), 3, 8);
        Assert.InRange(PushedFrom(hearth), 1.5f, 4);
        camp.CoreStructures[0].Slay();
        game.Run(5);
        Assert.InRange(PushedFrom(hearth), 0, 0.5f);

        float PushedFrom(Vector3 point)
        {
            // Starting 0.1 off the point gives the push a direction. Where nothing blocks, the
            // player stays about 0.1 away, inside the last range of 0 to 0.5.
            game.Player.Node.Position = point + Vector3.Right * 0.1f;
            game.Run(3);
            return Vector3.Distance(game.Player.Node.Position, point);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Waves_begun_before_the_quest_line_is_set_up_come_only_after_its_first_block(int block, bool doCome)
    {
        using var game = GameRun.At(block, 0, level: 2);
        var peasant = Content.Load<HumanSettings>("Data/Units/Humans.json")[HumanType.Peasant];
        GlobalManager.Instance.Reload();
        // A null manager does not match this pattern, so the wait ends with a manager that exists
        // but is not yet initialised. The spawner is added in that gap, before the quest line is
        // ready.
        game.RunUntil(() => GameManager.Current is { Initialized: false });

        game.Scene.AddChild("Waves", Staging.Field)
            .Add(
                new WaveHumanSpawner
                {
                    Configs = [peasant with { BalanceSettings = new(UnlockLevel: 0, Strength: 1) }],
                    StrengthByLevel = [1],
                    WithDefence = false,
                    PowerMultiplier = 1,
                    TimeStep = BalanceSettings.Instance.IterationInterval,
                    Delay = 3,
                }
            );
        game.WaitForLoad();
        // Five seconds outlast the spawner's delay of 3, so a missing wave is held back by the
        // quest line and not merely late.
        game.Run(5);

        Assert.Equal(doCome, game.Active<MeleeHuman>().Any(human => !human.PresetUnit));
    }

    /// <summary>
    /// The boss's camp takes the bonus place of the desert, so a single stored bonus camp is enough
    /// to bring him.
    /// </summary>
    private static GameRun WithBoss() =>
        GameRun.At(1, 0, save: data => data.zones = [new() { id = Desert, bonus = 1 }]).Quiet();
}
