/*
 * Opens the death dialog in a running game and drives it by taps, checking that a death ends
 * either saved or lost and that the bars tell the truth about the experience at stake. The first
 * test records both events in one list, so a second outcome or the wrong one shows up in the same
 * comparison. The other runs without internet, where giving up is the only way on.
 */
namespace Broodkeeper.Tests;

public sealed class DeathDialogTests
{
    [Theory]
    [InlineData(OfferSteps.Grant, "saved")]
    [InlineData(OfferSteps.Close, "lost")]
    [InlineData("ticket", "saved")]
    [InlineData("give up", "lost")]
    public void One_death_has_one_outcome_however_the_buttons_are_hammered(string way, string outcome)
    {
        using var game = GameRun.At(1, 0).Quiet();
        // Two tickets, not one, so that a double spend would show: exactly one must be left at the
        // end.
        game.Manager.ChangeDidudazRVTickets(way == "ticket" ? 2 : 0);
        var dialog = Open(game);
        List<string> outcomes = [];
        dialog.OnSave += () => outcomes.Add("saved");
        dialog.OnLoose += () => outcomes.Add("lost");

        game.Run(0.2f);
        // This tap at 0.2 seconds and the one on the other button at 1.2 come too early and must
        // do nothing. CanHide is expected only at 2.7 seconds.
        game.Tap(dialog.SaveButton);
        game.Run(1);
        game.Tap(dialog.LooseButton);
        game.Run(1.5f);
        Assert.Equal((true, false), (dialog.CanHide, game.IsAdShowing));

        game.Tap(way == "give up" ? dialog.LooseButton : dialog.SaveButton);
        if (way is OfferSteps.Grant or OfferSteps.Close)
            game.EndAd(way);
        // The outcome is already decided here, so neither tap may add an entry to the list, spend
        // a ticket or start an ad.
        game.Tap(dialog.SaveButton);
        game.Tap(dialog.LooseButton);
        game.Run(0.45f);

        Assert.Equal([outcome], outcomes);
        Assert.Equal(way == "ticket" ? 1 : 0, game.Manager.DidudazRVTickets);
        Assert.Equal((false, false, 1), (game.Manager.GamePaused, game.IsAdShowing, dialog.ProgressFullRed.Alpha));
    }

    [Theory]
    [InlineData(4, 0.1f)]
    [InlineData(4, 0.6f)]
    [InlineData(1, 0.45f)] // a span of 22, which a quarter does not divide
    public void Without_a_video_it_shows_the_loss_that_giving_up_takes_and_lets_the_player_go_at_once(
        int level,
        float progress
    )
    {
        using var game = new GameRun(
            data => (data.quest.blockID, data.player.mutationBranches[0].level) = (1, level),
            sdk: new() { IsInternetReachable = () => false }
        ).Quiet();
        var experience = game.Player.Experience;
        var min = experience.MinLevelExperience;
        var span = experience.MaxLevelExperience - min;
        // The cast cuts off the fraction: 0.45 of a span of 22 is 9.9, which becomes 9, and the
        // bar must then show 9/22.
        var gained = (int)(progress * span);
        game.Manager.Mutations.CurrentBranch.UpdateExperience(min + gained);
        experience.Init();

        var dialog = Open(game);
        game.Run(0.35f);
        Assert.Equal((float)gained / span, dialog.ProgressFullRed.FillAmount, 0.0001f);
        Assert.False(dialog.SaveButton.Interactable);
        var shown = dialog.ProgressLost.FillAmount;

        game.Tap(dialog.LooseButton);
        game.Run(0.35f);
        Assert.False(dialog.Active);
        // The real loss is applied only now, and the fill read before the dialog closed is
        // compared with what it leaves, so the test needs no loss formula of its own.
        experience.ResetExperience();
        Assert.Equal((float)(experience.Experience - min) / span, shown, 0.0001f);
    }

    private static DeathDialog Open(GameRun game) =>
        Assert.IsType<DeathDialog>(game.Manager.DialogsManager.OpenDialog<DeathDialog>());
}
