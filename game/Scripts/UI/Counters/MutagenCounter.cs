/*
 * Shows and hides the mutagen button along with the counter, and opens the mutagen dialog when the
 * buy button is clicked. Showing ends with a call to the game screen's MutagenCountChanged, once
 * the counter and the button are up.
 */
namespace Broodkeeper.UI;

/// <summary>The mutagen counter, which brings the spiders button with it.</summary>
public sealed class MutagenCounter(GameScreen gameScreen) : Counter(CounterType.Mutagen)
{
    public required Button BuyButton { get; init; }
    public required DialogsManager DialogsManager { private get; init; }

    public override void Show(bool withAnimation)
    {
        base.Show(withAnimation);
        gameScreen.MutagenButtonHandler.ToggleVisibility(true, withAnimation);
        gameScreen.MutagenCountChanged();
    }

    public override void Hide()
    {
        gameScreen.MutagenButtonHandler.ToggleVisibility(false, withAnimation: false);
        base.Hide();
    }

    protected override void OnCreated() => BuyButton.Clicked += OpenMutagenShop;

    private void OpenMutagenShop() => DialogsManager.OpenDialog<BuyMutagenDialog>();
}
