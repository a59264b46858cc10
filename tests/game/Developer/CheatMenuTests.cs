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

        game.TapCheats("+100 meat", "+100 mutagen", "Experience", "Barn cocoon", "Worker", "Shooter", "Next page");
        game.TapCheats("Language", "Show quest", "Quest step", "Complete quest", "Hide quest", "Next page");
        game.Run(3);

        var saved = game.Saved;
        Assert.Equal((100, 100, 1), (saved.currency.meat, saved.currency.mutagen, saved.nest.cocoonsCount));
        Assert.Equal((1, 1, 0), (saved.spiders.worker.count, saved.spiders.shooter.count, saved.spiders.knight.count));
        Assert.True(game.Player.Experience.Experience > 0);
        Assert.Equal("MeatCount :100", menu.Labels[0].Text);
        game.Kill();
        Assert.Equal("es", Localization.Current.SelectedLocale);
    }
}
