namespace Broodkeeper.UI;

/// <summary>Shows the part of a price that is in one currency.</summary>
public sealed class PriceUI(Currency currency, Element view, Label priceText)
{
    public void Init(CurrencyPrice price)
    {
        if (price.Currency != currency)
            return;
        view.SetActive(true);
        priceText.Text = $"{price.Count}";
    }

    public void SetActive(bool value) => view.SetActive(value);

    /// <summary>Leaves showing only the views whose currency is among the prices.</summary>
    public static void Show(IEnumerable<PriceUI> views, IEnumerable<CurrencyPrice> prices)
    {
        foreach (var view in views)
        {
            view.SetActive(false);
            foreach (var price in prices)
                view.Init(price);
        }
    }
}
