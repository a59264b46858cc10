/*
 * Puts an Amount for meat and then one for mutagen into the given layout, and wraps both as
 * PriceUI with their currency and count label.
 */
namespace Broodkeeper.Scenes;

/// <summary>The views of a price, one for each currency.</summary>
public static class PriceBuilder
{
    public static PriceUI[] Build(Layout parent, float textSize) =>
        [View(parent, Currency.Meat, Icons.Meat, textSize), View(parent, Currency.Mutagen, Icons.Mutagen, textSize)];

    private static PriceUI View(Layout parent, Currency currency, Sprite icon, float textSize)
    {
        var amount = new Amount(parent, icon, textSize);
        return new PriceUI(currency, amount, amount.Count);
    }
}
