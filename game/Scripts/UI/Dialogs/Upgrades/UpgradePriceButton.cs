namespace Broodkeeper.UI;

/// <summary>The button that buys an upgrade: its price, or the word for the highest level.</summary>
public sealed class UpgradePriceButton(Button button, IReadOnlyList<PriceUI> priceObjects, Element maxText)
{
    public void AddListener(Action onClick) => button.Clicked += onClick;

    public void SetActive(bool value) => button.SetActive(value);

    public void Init(IEnumerable<CurrencyPrice> prices, bool isAvailable, bool isMax)
    {
        button.Interactable = isAvailable;
        maxText.SetActive(isMax);
        PriceUI.Show(priceObjects, isMax ? [] : prices);
    }
}
