namespace Broodkeeper.UI;

/// <summary>One of the player's amounts, as the shop shows it.</summary>
public sealed class ShopCounter(Label text)
{
    public void SetCounter(int amount) => text.Text = UIManager.ConvertFloat(amount);
}
