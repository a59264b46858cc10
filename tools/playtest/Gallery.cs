namespace Broodkeeper.Playtest;

/// <summary>
/// After the goal, opens by pointer the menus that a playthrough never needs, so that the pictures show every one.
/// </summary>
internal sealed class Gallery(Run run, Journal journal)
{
    /// <summary>Seconds for a menu to finish arriving.</summary>
    private const float Arrival = 1.2f;

    private readonly Hand _hand = new(run);

    public void Show()
    {
        if (PlayScreen is not { } hud)
            return;
        Visit(hud.SettingsButton, "SettingsDialog");
        Visit(hud.EvolutionButton, "EvolutionScreen");
        Visit(All<OpenShopButtonWidget>()[0].Button, "ShopDialog");
        Visit(All<MutagenCounter>()[0].BuyButton, "BuyMutagenDialog");
    }

    private void Visit(Button opener, string name)
    {
        if (!_hand.Tap(opener))
            return;
        run.Wait(Arrival);
        journal.Picture(name);
        var dialog = All<SimpleDialog>().Find(dialog => dialog.Active);
        _hand.Tap(dialog?.CloseButton ?? (Manager.ScreenManager.CurrentScreen as GateScreen)?.CloseButton);
        run.Wait(Arrival);
    }
}
