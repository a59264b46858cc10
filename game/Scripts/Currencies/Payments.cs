namespace Broodkeeper.Currencies;

/// <summary>Prices set against what the player holds.</summary>
public static class Payments
{
    /// <summary>Whether the player holds too little for one of the prices in that currency.</summary>
    public static bool IsShortOf(this GameManager game, Currency currency, IEnumerable<CurrencyPrice> prices) =>
        prices.Any(price => price.Currency == currency && !game.CanPay(price));

    public static bool CanPay(this GameManager game, CurrencyPrice price) =>
        price.Count <= (price.Currency == Currency.Meat ? game.Meat : game.Mutagen);

    public static void Pay(this GameManager game, params IEnumerable<CurrencyPrice> prices)
    {
        foreach (var price in prices)
        {
            if (price.Currency == Currency.Meat)
                game.ChangeMeat(-price.Count);
            else
                game.ChangeMutagen(-price.Count);
        }
    }
}
