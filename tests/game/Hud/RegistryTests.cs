/*
 * Covers how dialogs and screens are opened, stacked and replaced, and how both share the game's
 * one pause. Requests come either from taps on the HUD or directly through the two managers, and
 * opening and closing take a few tenths of a second, so the waits decide whether a request meets a
 * finished or a moving element. The tests then compare what is active, what was called back and
 * whether the game is paused.
 */
namespace Broodkeeper.Tests;

public sealed class RegistryTests : IDisposable
{
    private readonly GameRun _game = GameRun.At(3, 1, level: 3);

    private DialogsManager Dialogs => _game.Manager.DialogsManager;
    private ScreenManager Screens => _game.Manager.ScreenManager;
    private GameScreen Hud => _game.The<GameScreen>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_game_is_paused_from_the_first_stacked_dialog_until_the_last_has_gone()
    {
        _game.Tap(Hud.SettingsButton);
        Assert.True(_game.Manager.GamePaused);
        Dialogs.OpenDialog<UpgradesDialog>();
        // Opening the same dialog twice must not stack it twice, since a single tap on its close
        // button has to be enough to get back to the settings dialog.
        Dialogs.OpenDialog<UpgradesDialog>();
        _game.Run(0.4f);

        _game.Tap(_game.The<UpgradesDialog>().CloseButton);
        _game.Run(0.4f);
        Assert.True(_game.Manager.GamePaused);

        // This tap closes the settings dialog, and the pause must last through its closing
        // animation: still on after 0.2 seconds, gone after 0.4.
        _game.Tap(new Vector2(0, -1340));
        _game.Run(0.2f);
        Assert.True(_game.Manager.GamePaused);
        _game.Run(0.2f);
        Assert.False(_game.Manager.GamePaused);
    }

    [Fact]
    public void A_dialog_that_is_still_opening_refuses_to_close()
    {
        var (asked, closed) = (0, 0);
        Dialogs.OnCloseDialog += _ => asked++;
        var dialog = Dialogs.OpenDialog<SettingsDialog>();

        // The request comes in the same moment as the opening. It is still announced through the
        // event, but the dialog stays and the callback is not run.
        Dialogs.CloseDialog<SettingsDialog>(() => closed++);
        _game.Run(1);

        Assert.Equal((1, 0, true, true), (asked, closed, dialog?.Active, _game.Manager.GamePaused));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Another_screen_keeps_the_pause_only_while_it_is_shown(bool isShown)
    {
        _game.Tap(Hud.EvolutionButton);
        _game.Run(0.4f);
        // With the evolution screen hidden, nothing but the dialog holds the pause, so closing the
        // dialog must lift it.
        if (!isShown)
            Screens.CurrentScreen?.Hide();
        var dialog = Dialogs.OpenDialog<SettingsDialog>();
        _game.Run(0.4f);

        dialog?.HideDialog();
        _game.Run(0.4f);

        Assert.Equal(isShown, _game.Manager.GamePaused);
    }

    [Fact]
    public void A_gate_screen_replaces_the_game_screen_and_leads_back_to_it()
    {
        List<BaseScreen> left = [];
        Screens.OnScreenChange += left.Add;
        var evolution = _game.The<EvolutionScreen>();

        _game.Tap(Hud.EvolutionButton);
        // The change to the evolution screen is still under way, so a second change is refused
        // with null and must not disturb the first.
        Assert.Null(Screens.ChangeScreen<GameScreen>());
        _game.Run(0.4f);
        Assert.Equal((false, true, true), (Hud.Active, evolution.Active, _game.Manager.GamePaused));

        _game.Tap(evolution.BackButton);
        _game.Run(0.4f);
        Assert.Equal((true, false, false), (Hud.Active, evolution.Active, _game.Manager.GamePaused));
        // The event passes the screen being left, not the one being entered.
        Assert.Equal([Hud, evolution], left);
    }

    [Fact]
    public void Changing_to_the_current_screen_leaves_it_shown()
    {
        GameScreen? shown = null;

        Screens.ChangeScreen<GameScreen>(screen => shown = screen);
        _game.Run(1);

        Assert.Same(Hud, shown);
        Assert.True(Screens.IsGameScreenReady);
    }

    [Fact]
    public void A_refused_screen_change_does_not_pause()
    {
        // Showing the HUD again is what gets the change refused: without it the same tap opens the
        // evolution screen.
        Hud.Show();

        _game.Tap(Hud.EvolutionButton);
        _game.Run(1);

        Assert.Same(Hud, Screens.CurrentScreen);
        Assert.False(_game.Manager.GamePaused);
    }
}
