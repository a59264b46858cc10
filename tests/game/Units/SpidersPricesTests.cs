/*
 * Checks that Init restores the shipped price table in the prefs, whatever copy it finds there.
 * Each case damages the shipped JSON by one text replacement, and the null case stores nothing at
 * all.
 */
namespace Broodkeeper.Tests;

public sealed class SpidersPricesTests : TestHost
{
    private const string Key = "spiders-prices";
    private const string File = "Data/Units/SpiderPrices.json";

    [Theory]
    [InlineData(null, null)]
    [InlineData("\"Count\":1,", "\"Count\":99,")]
    [InlineData("\"Price\":[{", "\"Price\":[null,{")]
    [InlineData("\"Levels\"", "\"Other\"")]
    [InlineData("\"SpiderTypes\"", "\"Other\"")]
    [InlineData("]}]}]}", "")]
    public void The_shipped_table_replaces_a_missing_different_or_damaged_copy(string? part, string? replacement)
    {
        var shipped = Json.Write(Content.Load<PricesModel>(File));
        if (part is not null)
            Host.Prefs.SetString(Key, shipped.Replace(part, replacement));
        var prices = new SpidersPrices(File);

        prices.Init();

        // The stored text must match the shipped one exactly, so partial repair is not enough.
        Assert.Equal(shipped, Host.Prefs.GetString(Key));
        Assert.Equal(1, prices.GetPrice(SpiderType.Knight, -1, Currency.Mutagen));
        Assert.Equal(0, prices.GetPrice(SpiderType.Knight, -1, Currency.Meat));
    }
}
