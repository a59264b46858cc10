namespace Broodkeeper.Spiders;

/// <summary>What unlocking and upgrading spiders costs. The shipped table is mirrored in stored settings, and always wins.</summary>
public sealed class SpidersPrices(string pricesFile, string saveKey = "spiders-prices")
{
    private PricesModel _prices = new([]);

    public void Init() => Load();

    public void Load()
    {
        _prices = Content.Load<PricesModel>(pricesFile);
        var stored = new SaveToPrefsObject<PricesModel>(saveKey, _prices);
        if (!stored.Get().Equals(_prices))
            stored.Set(_prices);
    }

    /// <summary>The price of the level after <paramref name="level"/>; 0 when the table has none.</summary>
    public int GetPrice(SpiderType spiderType, int level, Currency currency)
    {
        foreach (var kind in _prices.SpiderTypes)
        foreach (var row in kind.Levels)
        foreach (var price in row.Price)
            if (kind.SpiderType == spiderType && row.Level == level + 1 && price.Currency == currency)
                return price.Count;
        return 0;
    }
}
