/*
 * Runs the nest's buildings in a live game: towers, webs, the mutagen generator, the heal zone,
 * the barn and the ovipositor's tag. NestSteps starts a game from a prepared save, the player is
 * placed with StandAt, and since buildings react to where the player stands, that placement is
 * what starts and stops repair, healing and delivery. Several tests also save or restart to check
 * what survives.
 */
namespace Broodkeeper.Tests;

public sealed class BuildingTests
{
    [Fact]
    public void Towers_show_one_by_one_a_level_before_they_open()
    {
        using var game = NestSteps.Resume(level: 2);
        var areas = game.Nest.TowersController.Areas;
        // Only the next tower shows its sign, and it does so one level early: at level 2 it
        // already names level 3.
        Assert.Equal([true, false, false, false], areas.Select(area => area.LockedState.ActiveInHierarchy));
        Assert.Equal("Level 3", areas[0].LockedText.Text);

        game.GainLevel();
        game.RunUntil(() => !areas[0].LockedState.ActiveSelf);
        // The price is 60: the first 45 leave 15 to pay, and the second 45 is more than is needed
        // and must still simply open the tower.
        areas[0].PayMeat(45);
        Assert.Equal(("15", true), (areas[0].MeatText.Text, game.Nest.TowersController[0].IsLocked));
        areas[0].PayMeat(45);
        game.Run(1);

        Assert.True(game.Nest.TowersController[0].IsActive);
        // Buying the first tower brings up the second one's sign at once, without another level
        // gained.
        Assert.Equal([false, true, false, false], areas.Select(area => area.Node.ActiveInHierarchy));
    }

    [Fact]
    public void A_tower_shoots_until_it_crashes_and_again_once_repaired()
    {
        using var game = NestSteps.Resume(nest => nest.towers = [new() { id = 0, active = true }]);
        var tower = game.Nest.TowersController[0];
        game.StandAt(tower.Node.Position + Vector3.UnitX * 2);
        var victim = game.PlaceDummy(-Vector3.UnitX * 14).HealthHandler;
        game.RunUntil(() => !victim.IsFull, 4);

        // The player leaves before the tower falls, because standing beside it is what repairs it
        // further down.
        game.StandAt(PlayerSteps.OpenGround);
        tower.GetDamage(9999);
        game.Run(10);
        // Health is read only after ten seconds, so shots already fired cannot count against a
        // tower that has stopped.
        var health = victim.Health;
        game.Run(3);
        Assert.Equal(health, victim.Health);

        game.StandAt(tower.Node.Position + Vector3.UnitX * 2);
        game.RunUntil(() => tower.IsActive);
        game.RunUntil(() => victim.Health < health);
        Assert.True(tower.HealthHandler.IsFull && tower.ActiveState.ActiveSelf);
    }

    [Fact]
    public void A_torn_web_goes_after_its_shake_and_can_be_woven_again()
    {
        using var game = NestSteps.Resume(nest => nest.webs = [new() { id = 0, active = true }]);
        var web = game.Nest.WebController.Webs[0];

        web.GetDamage(9999);
        game.Run(0.3f);
        // A hit during the shake must not start it again: the web still has to be gone 0.45
        // seconds after the first blow.
        web.GetDamage(1);
        Assert.True(web.IsActive);
        game.Run(0.15f);
        Assert.False(web.IsActive);
        // A torn web must also leave the list of targets, not only disappear from view.
        Assert.Null(game.Manager.UnitsManager.GetNearestTarget(web.Node, Fraction.Spider, 1, withRadius: true));

        game.StandAt(web.Node.Position);
        game.RunUntil(() => web.IsActive);
        Assert.True(web.HealthHandler.IsFull);
    }

    [Fact]
    public void The_generator_drops_for_its_quest_and_then_brews_on_while_the_game_is_closed()
    {
        using var game = NestSteps.At(3, 0, level: 3);
        var cooldown = game.Manager.MutagenGenerator.Cooldown;
        game.Run(17);
        Assert.Empty(game.Live<Mutagen>());
        game.StandAt(NestLayout.GeneratorDropPoint);
        game.WaitForQuest(18);
        Assert.Equal(1, game.Manager.Mutagen);

        var left = game.Saved.time.generator;
        game.Restart(away: TimeSpan.FromSeconds(40));
        // The saved value counts down in seconds, so the 40 spent away come off it, and about 4
        // more for the play around the restart.
        Assert.Equal(left - 40 - 4, game.Saved.time.generator, 2f);
        Assert.Matches(@"^02:1\d$", game.Manager.MutagenGenerator.TimerText.Text);

        // The absence is longer than the time that was left, yet it must yield one drop, not a
        // second one for the surplus.
        game.Restart(away: TimeSpan.FromSeconds(cooldown));
        game.Run(15);
        Assert.Single(game.Live<Mutagen>());
    }

    [Fact]
    public void A_generator_saved_with_an_unreadable_date_drops_at_once()
    {
        // With the date unreadable the time away is unknown, so the saved 100 seconds are not
        // waited out and the drop comes after the usual delay.
        using var game = NestSteps.At(3, 2, level: 3, data => (data.time.generator, data.time.offline) = (100, "soon"));

        game.RunUntil(() => game.Live<Mutagen>().Count == 1, seconds: MutagenGenerator.DropDelay + 1);
    }

    [Fact]
    public void The_heal_zone_heals_only_while_the_player_stands_in_it()
    {
        using var game = NestSteps.Resume();
        var (health, strength) = (game.Player.HealthHandler, NestTable.Load().HealStrength);
        // Switches off the player's own recovery, so that only the zone can change the health.
        health.Heal = 0;
        game.Player.GetDamage(3 * strength);

        game.StandAt(NestLayout.HealZone);
        game.Run(2.1f);
        game.StandAt(Vector3.Zero);
        game.Run(2);

        // Of three portions of damage, 2.1 seconds in the zone restore two, and the two seconds
        // outside add nothing, so one is still missing.
        Assert.Equal(strength, health.MaxHealth - health.Health);
        Assert.False(health.HealFX?.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(42)]
    public void The_barn_takes_cocoons_over_its_wall(float yaw)
    {
        using var game = NestSteps.Resume();
        var load = game.LoadUp();
        game.StandAt(NestLayout.Barn + Vector3.FromYaw(NestLayout.ViewYaw + yaw) * 6);
        // The stick is read relative to the view, so the view's own yaw is left out here although
        // it is part of the position above.
        game.Steer(-Vector3.FromYaw(yaw).XZ, 0.5f);
        game.Run(3);

        // Saving into an empty NestData reads the barn's count, which must equal the whole load,
        // with none lost at the wall.
        var saved = new NestData();
        game.Nest.Barn.Save(saved);
        Assert.Equal(load, saved.cocoonsCount);
    }

    [Fact]
    public void The_barns_wall_stops_the_player_and_a_hatchling_scurries_round_it_to_feed()
    {
        using var game = NestSteps.Resume(nest => nest.cocoonsCount = 1);
        var behind = NestLayout.Barn + Vector3.FromYaw(NestLayout.ViewYaw) * 6;
        game.StandAt(behind);
        game.Steer(-Vector2.UnitY, 0.8f);
        // The player sets out six units from the barn's centre and must be held by the wall after
        // one or two.
        Assert.InRange(Vector3.Distance(game.Player.Node.Position, behind), 1, 2);

        var hatchling = game.Manager.UnitsManager.GetChild(SpiderType.Warrior) ?? throw new InvalidOperationException();
        hatchling.Node.Position = behind;
        var feet = hatchling.Node.Tree().Where(node => node.Name == "Foot").ToList();
        game.Run(0.5f);
        // The condition is evaluated while the game runs, so the distances are checked all along
        // the way round and not just at the end. Growing into a warrior shows that the hatchling
        // reached its food.
        game.RunUntil(() =>
        {
            Assert.All(NestLayout.BarnWall, rib => Assert.True(Vector3.Distance(rib, hatchling.Node.Position) > 0.4f));
            Assert.All(feet, foot => Assert.InRange(Vector3.Distance(foot.Position, hatchling.Node.Position), 0, 1.6f));
            return game.Live<Warrior>().Count == 1;
        });
        // Without this count the check on the feet would also pass with an empty list.
        Assert.Equal(SpiderLegs.Count, feet.Count);
    }

    [Fact]
    public void The_locked_ovipositor_tag_holds_its_level_in_every_language_and_clears_the_havens_beside_it()
    {
        using var game = NestSteps.Resume();
        var area = game.Nest.Ovipositor.Area;
        var plate = area.LockedState.GetInChildren<MeshRenderer>().Single(look => look.Node.Name == "Plate");
        var width = plate.Mesh!.Max.X - plate.Mesh.Min.X;
        var right = Vector3.FromYaw(NestLayout.ViewYaw + 90);
        var cradle = HavenArt.Cradle.Max.X;
        // The distance is measured sideways as the camera sees it. Taking off half the plate
        // leaves the gap, which must be wider than the cradle's half width.
        foreach (var haven in NestLayout.Havens.Take(2))
            Assert.True(MathF.Abs(Vector3.Dot(haven - plate.Node.Position, right)) - width / 2 > cradle);

        foreach (var locale in Enumerable.Range(0, Localization.Current.Locales.Count))
        {
            Localization.Current.SelectedIndex = locale;
            var text = Localization.Current.Format(PurchasingArea.LOCALIZATION_FIELD_NAME, area.UnlockLevel);
            // The width is the sum of the glyph advances times the text size, and 0.3 of the plate
            // must stay free in each locale.
            var textWidth = text.Sum(Font.Main.Advance) * area.LockedText.Size;
            Assert.True(textWidth < width - 0.3f, $"{text} is {textWidth} wide");
        }
    }
}
