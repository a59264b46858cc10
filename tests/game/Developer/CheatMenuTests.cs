/*
 * Tests the developer's cheat panel and debug console through taps and key presses. An ordinary
 * start must offer neither, while a developer's start must offer both. The effects of the buttons
 * are read from the record that a save would write, and the language after a restart.
 */
using Broodkeeper.CheatMenu;

namespace Broodkeeper.Tests;

public sealed class CheatMenuTests
{
    [Fact]
    public void An_ordinary_start_has_no_panel()
    {
        using var game = new GameRun();

        Assert.False(game.The<CheatMenuManager>().ActivateBtn.ActiveInHierarchy);
    }

    [Fact]
    public void A_developers_buttons_grant_spawn_and_switch_the_language()
    {
        using var game = new GameRun(isDeveloper: true);
        var menu = game.The<CheatMenuManager>();
        game.Tap(menu.ActivateBtn);

        // Buttons are found by name, and each "Next page" has to come before the names that stand
        // on the page it opens.
        game.TapCheats("+100 meat", "+100 mutagen", "Experience", "Barn cocoon", "Worker", "Shooter", "Next page");
        game.TapCheats("Language", "Show quest", "Quest step", "Complete quest", "Hide quest", "Next page");
        game.Run(3);

        var saved = game.Saved;
        Assert.Equal((100, 100, 1), (saved.currency.meat, saved.currency.mutagen, saved.nest.cocoonsCount));
        Assert.Equal((1, 1, 0), (saved.spiders.worker.count, saved.spiders.shooter.count, saved.spiders.knight.count));
        Assert.True(game.Player.Experience.Experience > 0);
        Assert.Equal("MeatCount :100", menu.Labels[0].Text);
        // Kill also starts the game again, so the language seen below has outlived the old run.
        game.Kill();
        Assert.Equal("es", Localization.Current.SelectedLocale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_can_open_the_console_which_shows_what_was_logged_while_it_was_off(bool isDeveloper)
    {
        using var game = new GameRun(isDeveloper: isDeveloper);
        var console = GlobalManager.Instance.DebugConsole;
        // Logged while the console is still off. The label sought below equals the first line
        // alone, so the details must not be part of it.
        for (var i = 0; i < 40; i++)
            Log.Warning($"Line {i}\nand its details");
        Assert.False(console.ActiveSelf);

        game.Host.Input.PressKey(Key.C);
        game.Step(2);

        // Without developer rights the key must do nothing, so the same search has to fail.
        Assert.Equal(isDeveloper, console.Labels.Any(label => label.Text == "Line 39"));
    }
}
