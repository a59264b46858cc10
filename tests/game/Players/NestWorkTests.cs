/*
 * Plays nest work in a running game: paying for the ovipositor, laying eggs, weaving a web and
 * repairing a tower. The tests start a GameRun from a save at a given block and quest, wait until
 * the player is idle, and then put the player on the spot where the work begins by itself. Time
 * passes only through Run, Step and the waits, so the seconds given to them are part of what is
 * tested. Where no assert follows a RunUntil or WaitForState, reaching the condition is the check.
 * Egg tests share AtTheHaven, which hands over a game already in PlantingState.
 */
using Broodkeeper.Players.States;

namespace Broodkeeper.Tests;

public sealed class NestWorkTests
{
    [Fact]
    public void Paying_stops_with_the_meat_it_holds_and_goes_on_later_from_what_is_left()
    {
        using var game = GameRun.At(4, 2, level: 4);
        game.WaitForControl();
        var area = game.Manager.NestMediator.Ovipositor.Area;
        var price = area.MeatRemainder;
        // The purse holds the exact price, so running out of meat can't be what leaves the payment
        // unfinished after one second.
        game.Manager.Meat = price;
        game.StandAt(area.Node.Position);
        game.Run(1);

        var left = area.MeatRemainder;
        // Changing the purse halfway must halt the payment: over the next second neither the
        // single meat nor the remainder moves.
        game.Manager.Meat = 1;
        game.Run(1);
        Assert.InRange(left, 1, price - 1);
        Assert.Equal((1, left), (game.Manager.Meat, area.MeatRemainder));

        // The player has not moved, and the purse now holds 7 more than is still owed. Ending with
        // exactly 7 shows that the part paid earlier is not charged again.
        game.Manager.Meat = left + 7;
        game.RunUntil(() => area.IsPurchased, seconds: 6.1f);
        Assert.Equal(7, game.Manager.Meat);
    }

    [Fact]
    public void A_cocoon_that_there_is_no_room_for_does_not_keep_the_player_from_laying_an_egg()
    {
        using var game = AtTheHaven();
        // Taken before the player leaves, because both the cocoon and the player are put back on
        // this spot later.
        var haven = game.Player.Node.Position;
        game.Steer(Vector2.UnitY, 0.1f);
        game.StandAt(PlayerSteps.OpenGround);
        // With a full back there is no room for the cocoon that the kill below produces.
        game.LoadUp();
        var body = game.PlaceDummy(new(0, 0, 2));
        game.Step();
        body.Kill();
        game.RunUntil(() => body.IsCocoonFilled);

        // The cocoon now lies right where the player will stand, so picking it up and laying an
        // egg compete for the same place.
        body.Node.Position = haven;
        game.StandAt(haven);

        game.WaitForState<PlantingState>();
    }

    /// <summary>
    /// The level-up comes at three moments: with the dialog still waiting for a choice, 0.2 s after
    /// the tap on the warrior, and 1.5 s after it.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.2f)]
    [InlineData(true, 1.5f)]
    public void Planting_that_a_level_up_breaks_off_leaves_no_dialog_and_no_booked_place(bool chooses, float seconds)
    {
        using var game = AtTheHaven();
        var (dialog, army) = (game.The<ChooseSpiderDialog>(), game.Manager.ArmyController);
        if (chooses)
            game.Tap(dialog.WarriorSelection.Button);
        game.Run(seconds);

        game.GainLevel();
        game.Run(2);

        // Remaining capacity equal to the maximum means that the slot booked for the chosen spider
        // was given back.
        Assert.Equal((false, army.MaxArmySize), (dialog.Active, army.RemainedCapacity));
        Assert.False(game.Manager.NestMediator.EggsController[0].HavenWrapper.IsActive);
    }

    [Fact]
    public void An_enemy_does_not_stop_the_laying_and_a_full_army_is_offered_another_place()
    {
        // The block disposes of the first game before the second one starts.
        using (var game = AtTheHaven())
        {
            game.Tap(game.The<ChooseSpiderDialog>().WarriorSelection.Button);
            game.PlaceDummy(new(-4, 0, 0));
            game.RunUntil(() => game.Manager.NestMediator.EggsController[0].HavenWrapper.Egg.IsAlive, seconds: 2.7f);
            // The living egg holds exactly one slot of the army.
            Assert.Equal(game.Manager.ArmyController.MaxArmySize - 1, game.Manager.ArmyController.RemainedCapacity);
        }

        using var full = AtTheHaven();
        // ChangeSlots takes up as many slots as it is given, so passing all that remain leaves a
        // capacity of zero.
        full.Manager.ArmyController.ChangeSlots(full.Manager.ArmyController.RemainedCapacity);
        full.Tap(full.The<ChooseSpiderDialog>().WarriorSelection.Button);
        full.RunUntil(() => full.The<BuyArmyPlaceDialog>().Active, seconds: 1);
    }

    [Fact]
    public void A_web_that_is_broken_off_starts_from_nothing()
    {
        using var game = GameRun.At(1, 0);
        game.WaitForControl();
        var web = game.Manager.NestMediator.WebController.Webs[0];
        // The parameter counts tenths of a second: a value of 30 would mean 3 seconds of weaving.
        var seconds = game.Player.Model.GetParameterValue(PlayerUpgrade.Parameter.Weaving_time) / 10f;
        game.StandAt(web.FillingZone.Node.Position);

        // The two stretches add up to 1.8 times the weaving time, so a web that kept its progress
        // over the short step aside would be finished. It must not be, and the second stretch
        // alone has brought it to 0.9, which is why 0.2 more is enough below.
        game.Run(0.9f * seconds);
        game.Steer(Vector2.UnitX, 0.05f);
        game.Run(0.9f * seconds);
        Assert.False(web.IsActive);

        game.RunUntil(() => web.IsActive, seconds: 0.2f * seconds);
    }

    [Fact]
    public void The_ovipositor_opens_its_screen_once_for_each_visit()
    {
        using var game = GameRun.At(5, 0, save: data => data.nest.ovipositor.isLocked = false);
        game.WaitForControl();
        var screen = game.The<OvipositorScreen>();
        // Three units short of the ovipositor, on the line from the nest's origin to it.
        var beside = NestLayout.Ovipositor - NestLayout.Ovipositor.Normalized * 3;
        game.StandAt(beside);
        game.RunUntil(() => screen is { IsShown: true, InTransition: false });

        game.Tap(screen.CloseButton);
        // The player stays beside the ovipositor for four seconds after closing, and the screen
        // must not come back by itself.
        game.Run(4);
        Assert.False(screen.IsShown);

        // StandAt steps the game after moving the player, so the game sees the player away before
        // the return that counts as a new visit.
        game.StandAt(Vector3.Zero);
        game.StandAt(beside);
        game.RunUntil(() => screen.IsShown, seconds: 4);
    }

    [Fact]
    public void A_repair_takes_its_time_even_if_the_egg_laying_screen_is_opened_during_it()
    {
        using var game = GameRun.At(
            5,
            0,
            save: data =>
            {
                data.nest.ovipositor.isLocked = false;
                data.nest.towers = [new() { id = 0, active = true }];
            }
        );
        game.WaitForControl();
        var (tower, screen) = (game.Manager.NestMediator.TowersController[0], game.The<OvipositorScreen>());
        // Far more damage than needed, so that the tower is down and can be repaired.
        tower.GetDamage(9999);
        game.StandAt(tower.Node.Position + Vector3.UnitX * 2);
        game.WaitForState<LongActionState>();

        game.Tap(game.The<OvipositorButton>().Button);
        // Longer than a whole repair, yet the tower must still be down: the work makes no headway
        // while the screen is open.
        game.Run(tower.RepairTime + 1);
        Assert.Equal((true, false), (screen.IsShown, tower.IsActive));

        game.Tap(screen.CloseButton);
        // Once the screen is closed, the repair has to end within its own time plus a second.
        game.RunUntil(() => tower.IsActive, seconds: tower.RepairTime + 1);
    }

    /// <summary>
    /// Answers a game whose player stands one unit from the first haven and has been in
    /// PlantingState for a second, by which time the callers can tap the spider dialog. The caller
    /// owns the game and disposes of it.
    /// </summary>
    private static GameRun AtTheHaven()
    {
        var game = GameRun.At(1, 0);
        game.WaitForControl();
        game.StandAt(NestLayout.Havens[0] + Vector3.UnitX);
        game.WaitForState<PlantingState>();
        game.Run(1);
        return game;
    }
}
