namespace Broodkeeper.Tests;

public sealed class ReloadTests
{
    [Fact]
    public void A_reload_forgets_what_was_not_saved_and_ends_the_pause()
    {
        using var game = GameRun.At(2, 1, level: 2, data => data.currency.meat = 7);
        game.Manager.ChangeMeat(100);
        game.Manager.PauseGame(true);

        GlobalManager.Instance.Reload();
        game.WaitForLoad();

        Assert.Equal((7, false), (game.Manager.Meat, game.Manager.GamePaused));
    }
}
