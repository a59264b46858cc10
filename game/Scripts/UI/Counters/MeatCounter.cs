/*
 * Ties the visibility of the upgrades button to that of the counter. Showing also calls the game
 * screen's MeatCountChanged, after both have been made visible.
 */
namespace Broodkeeper.UI;

/// <summary>The meat counter, which brings the upgrades button with it.</summary>
public sealed class MeatCounter(GameScreen gameScreen) : Counter(CounterType.Meat)
{
    public override void Show(bool withAnimation)
    {
        base.Show(withAnimation);
        gameScreen.MeatUpgradesButton.ToggleVisibility(true, withAnimation);
        gameScreen.MeatCountChanged();
    }

    public override void Hide()
    {
        // Goes without animation, because the counter itself vanishes at once.
        gameScreen.MeatUpgradesButton.ToggleVisibility(false, withAnimation: false);
        base.Hide();
    }
}
