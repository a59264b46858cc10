namespace Broodkeeper.UI;

/// <summary>A spider button that wears its unlock price while the kind is locked.</summary>
public class SpiderUnlockSelection : SpiderSelection
{
    public required Element UnlockButton { get; init; }
    public required Label UnlockPrice { get; init; }
    public required Shortfall Shortfall { get; init; }

    public void Init(Sprite? background, Sprite icon, int limit, Action click, int price, bool unlocked)
    {
        Init(background, icon, limit, click);
        UnlockButton.SetActive(!unlocked);
        UnlockPrice.Text = $"{price}";
        Shortfall.Prices = [new CurrencyPrice(price, Currency.Mutagen)];
    }
}
