/*
 * Plays a whole game through GameRun and reads the counters, the flying houses and the upgrades
 * button as they stand on the screen. Changes go in through the manager or its army controller,
 * Step and Run move time on, and only then are text, colour and scale compared, because the
 * displays take time to reach their values.
 */
namespace Broodkeeper.Tests;

public sealed class CounterTests
{
    /// <summary>
    /// The unit is picked before rounding: 999.999 stays below a thousand and prints as 1000
    /// without a suffix, and 999,999 is 999.999 thousands and prints as 1000K, not 1M.
    /// </summary>
    [Theory]
    [InlineData(7, "7")]
    [InlineData(12.5f, "12.5")]
    [InlineData(999.994f, "999.99")]
    [InlineData(999.999f, "1000")]
    [InlineData(1000, "1K")]
    [InlineData(1250, "1.2K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2_500_000, "2.5M")]
    public void Numbers_are_shortened(float value, string text) => Assert.Equal(text, UIManager.ConvertFloat(value));

    [Fact]
    public void Each_counter_shows_the_last_of_its_own_changes()
    {
        using var game = GameRun.At(3, 1, level: 3);
        var (manager, counters) = (game.Manager, game.Manager.Counters);
        manager.PauseGame(true);

        manager.ChangeMeat(5);
        game.Step(2);
        // This lands two steps into the first change, so the counter must drop that animation and
        // end at 5 + 1495 = 1500, shown as 1.5K. The pause set above must not hold it up.
        manager.ChangeMeat(1495);
        manager.ChangeDidudazRVTickets(2);
        manager.ArmyController.ArmyLimitAchieved();
        game.Step(4);
        Assert.NotEqual("5", counters[CounterType.Meat].Text.Text);
        Assert.NotEqual(Color.White, counters[CounterType.ArmySize].Text.Color);
        game.Run(0.3f);

        Assert.Equal("1.5K", counters[CounterType.Meat].Text.Text);
        Assert.Equal("2", counters[CounterType.DidudazRVTickets].Text.Text);
        Assert.All(game.All<ArmySizeCounter>(), counter => Assert.Equal(Color.White, counter.Text.Color));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    public void Every_house_flies_in_view_and_adds_its_place_when_it_lands(int block, int quest)
    {
        using var game = GameRun.At(block, quest);
        var army = game.Manager.ArmyController;
        game.Run(5);
        var before = army.RemainedCapacity;

        army.ArmySizeIncrease(Vector3.Zero, 5, fromWorld: true, increaseAdditionalSize: true);
        game.Run(1);
        for (var landed = 0; landed < 5; landed++)
        {
            // Houses land about 1.02 seconds apart, so on pass 2 exactly two places have been
            // added while the third house is still in flight.
            Assert.Equal(before + landed, army.RemainedCapacity);
            Assert.Contains(game.All<HouseIcon>(), house => house.IsActiveAndEnabled && house.Node.LocalScale.X > 0.9f);
            game.Run(1.02f);
        }
        game.Run(2);

        Assert.Equal(before + 5, army.RemainedCapacity);
        Assert.Equal(army.CounterValue, game.Manager.Counters[CounterType.ArmySize].Text.Text);
    }

    [Fact]
    public void The_upgrades_button_hints_while_something_is_affordable_also_after_the_hud_was_hidden()
    {
        using var game = GameRun.At(1, 3);
        var hud = game.The<GameScreen>();
        var button = hud.MeatUpgradesButton;
        game.Run(1);
        Assert.False(button.IsHinting);

        game.Manager.ChangeMeat(500);
        // The HUD goes away in the same moment the meat arrives, so the hint has to be found
        // running after Show, not merely started by the change.
        hud.Hide();
        game.Run(1);
        hud.Show();
        game.Run(3);
        Assert.Equal((true, Skins.ButtonGreen), (button.IsHinting, button.Button.Sprite));

        game.Manager.ChangeMeat(-500);
        game.Run(1);
        Assert.Equal((false, Skins.ButtonViolet), (button.IsHinting, button.Button.Sprite));
    }
}
